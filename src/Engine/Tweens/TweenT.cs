namespace Homeday.Engine.Tweens;

/// <summary>A tween of one value type, read and written through a getter and a setter.</summary>
public sealed class Tween<T> : Tween
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly ITweenMath<T> math;

    internal Tween(object? target, Func<T> get, Action<T> set, T end, double duration, ITweenMath<T> math)
        : base(target, duration)
    {
        this.get = get;
        this.set = set;
        this.math = math;
        EndValue = end;
    }

    /// <summary>The value read when the tween started (moved on by incremental loops); default until then.</summary>
    public T StartValue { get; private set; } = default!;

    public T EndValue { get; private set; }

    private protected override void Begin() => StartValue = get();

    private protected override void Set(double easedProgress) => set(math.Lerp(StartValue, EndValue, (float)easedProgress));

    private protected override void ShiftByOnePass()
    {
        var change = math.Difference(StartValue, EndValue);
        StartValue = EndValue;
        EndValue = math.Apply(EndValue, change);
    }
}
