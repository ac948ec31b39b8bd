using System.Reflection;
using Quorvel.Game.Shell;

namespace Quorvel.Content.Tests.Rendering;

public sealed class ShaderWarmerTests : TestWorld
{
    public ShaderWarmerTests() => ContentCatalogue.Register();

    /// <summary>
    /// Each shader that the engine, the game or the content keeps in a static, outlines aside, is one that the splash warms.
    /// </summary>
    [Fact]
    public void TheWarmerKnowsEveryShaderOfTheGame()
    {
        var known = ShaderWarmer.Known();
        var declared = new[] { typeof(Shader).Assembly, typeof(ApplicationScene).Assembly, typeof(ContentCatalogue).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type =>
                type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => field.FieldType == typeof(Shader))
            .Select(field => (Shader)field.GetValue(null)!)
            .ToList();
        Assert.Contains(Shaders.Lit, declared);
        Assert.Empty(declared.Where(shader => !known.Contains(shader)).Select(shader => shader.Name));
        Assert.Equal(known.Count, known.Select(shader => shader.Name).Distinct().Count());
    }

    /// <summary>Every shader compiles, and draws with every kind of texture, outline and all, within a single generous step.</summary>
    [Fact]
    public void WarmingDrawsWithEveryShader()
    {
        var warmer = new ShaderWarmer(ShaderWarmer.Known());
        Assert.False(warmer.IsDone);
        warmer.Step(TimeSpan.MaxValue);
        Assert.True(warmer.IsDone);
    }
}
