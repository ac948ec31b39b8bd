namespace Quorvel.Engine.Animation;

/// <summary>One property of one part of a tree, over time.</summary>
/// <param name="Connect">Given the part and the animated object, finds the property; null when the part has none.</param>
sealed record Track(string Part, string Property, Func<float, Vector4> ValueAt, Func<SceneObject, SceneObject, DrivenValue?> Connect);
