namespace Quorvel.Engine.Tweens;

/// <param name="endFor">Gives the end value for the start value, so that a change can be relative.</param>
sealed class ValueTween<T>(object? target, Func<T> read, Action<T> write, Func<T, T> endFor, Func<T, T, float, T> blend, float seconds)
    : Tween(target, seconds, Ease.OutQuad) where T : struct
{
    T start, end;

    private protected override void ReadStart()
    {
        start = read();
        end = endFor(start);
    }

    private protected override void Show(float share) => write(share switch
    {
        0 => start,
        1 => end,
        _ => blend(start, end, share),
    });
}
