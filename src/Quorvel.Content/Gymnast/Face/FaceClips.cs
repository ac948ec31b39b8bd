namespace Quorvel.Content.Gymnast.Face;

public static class FaceClips
{
    /// <summary>
    /// From a time of the clip on, her face eases into an expression. It keeps it until another is asked for, so every clip
    /// should give one at time 0.
    /// </summary>
    public static MotionClip Feel(this MotionClip clip, float time, Expression expression) =>
        clip.Event<FaceMotion>(time, face => face.Expression = expression);
}
