namespace Kelvaroshin.Engine.Tweening;

/// <summary>A tween of one value.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    readonly Func<T> get;
    readonly Action<T> set;
    readonly Func<T, T, float, T> blend;
    T? start;
    T end;

    /// <param name="blend">The value for a start, an end and an eased progress.</param>
    public ValueTween(IMortal target, Func<T> get, Action<T> set, Func<T, T, float, T> blend, T end, float seconds)
        : base(target) => (this.get, this.set, this.blend, this.end, Duration) = (get, set, blend, end, seconds);

    /// <summary>Starts from the given value instead of the current one, and applies it at once.</summary>
    public ValueTween<T> From(T value)
    {
        start = value;
        set(value);
        return this;
    }

    /// <summary>Gives a kept tween a new end and duration for its next restart.</summary>
    public ValueTween<T> Toward(T value, float seconds)
    {
        (end, Duration) = (value, seconds);
        return this;
    }

    private protected override void Begin() => start ??= get();

    private protected override void ShowStart() => set(blend(start!.Value, end, 0));

    private protected override void Show(float time) =>
        set(blend(start!.Value, end, Duration > 0 ? Ease.At(time / Duration) : 1));
}
