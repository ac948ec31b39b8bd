namespace Quorvel.Game.Shell;

/// <summary>Finds what a template or scene has to hold, at any depth. Its absence is a mistake in the content, and is named.</summary>
public static class TemplateParts
{
    public static SceneObject Part(this SceneObject whole, string name) =>
        whole.Descendant(name) ?? throw new InvalidOperationException($"\"{whole.Path}\" has no \"{name}\".");

    public static T Part<T>(this SceneObject whole, string name) where T : class => whole.Part(name).Require<T>();
}
