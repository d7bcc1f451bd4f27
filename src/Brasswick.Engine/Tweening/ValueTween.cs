namespace Brasswick.Engine;

/// <summary>A tween of any value type through a getter, a setter and an interpolation.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Func<T, T, float, T> lerp;
    private T from;

    /// <summary>Builds an unregistered tween; use <see cref="Tweens"/> or the transform extensions to start one.</summary>
    public ValueTween(GameObject owner, object target, string property, Func<T> getter, Action<T> setter, T to, float duration, Func<T, T, float, T> lerp)
        : base(owner, target, property, duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.lerp = lerp;
        To = to;
        from = to;
    }

    public T To { get; }

    /// <summary>The value read when the tween started.</summary>
    public T From => from;

    protected override void CaptureStart() => from = getter();

    protected override void Apply(float eased) => setter(lerp(from, To, eased));
}
