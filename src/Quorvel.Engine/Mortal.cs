using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Engine;

/// <summary>Something that can be destroyed while others still refer to it: an object, a component, a texture.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

/// <summary>The one test for "is it there?". A null check is not enough, since a destroyed thing is not null.</summary>
public static class Mortal
{
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing, or null once it is destroyed; for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? IfExists<T>(this T? thing) where T : class, IMortal => thing.Exists() ? thing : null;
}
