/*
 * Builds tweens that have the material as their target, so they can be killed or completed through
 * it, and that read their start value when their delay ends. A fade reads the colour anew at each
 * step and replaces only its alpha, so another change to the rest of the colour meanwhile is kept.
 */
namespace Quorvel.Engine.Tweens;

/// <summary>Changes a material's values. A renderer's own copy is <see cref="MeshRenderer.Material"/>.</summary>
public static class MaterialTweens
{
    public static Tween TintTo(this Material material, Colour colour, float seconds, string name = Material.ColourName) =>
        Tween.Value(material, () => material.GetColour(name), value => material.Set(name, value), colour, seconds);

    /// <summary>Changes only the alpha of a colour.</summary>
    public static Tween FadeTo(this Material material, float alpha, float seconds, string name = Material.ColourName) =>
        Tween.Value(
            material, () => material.GetColour(name).A, a => material.Set(name, material.GetColour(name).WithAlpha(a)), alpha, seconds);

    public static Tween ChangeTo(this Material material, string name, float value, float seconds) =>
        Tween.Value(material, () => material.GetFloat(name), now => material.Set(name, now), value, seconds);

    /// <summary>
    /// Tween.Value has no form for Vector4, so the tween is built directly.
    /// </summary>
    public static Tween ChangeTo(this Material material, string name, Vector4 value, float seconds) =>
        new ValueTween<Vector4>(
            material, () => material.GetVector(name), now => material.Set(name, now), _ => value, Vector4.Lerp, seconds);
}
