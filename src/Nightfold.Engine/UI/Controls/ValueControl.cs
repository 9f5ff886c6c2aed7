namespace Nightfold.Engine;

/// <summary>A control that holds a value and reports when it changes.</summary>
public abstract class ValueControl<T> : Control where T : struct, IEquatable<T>
{
    private T current;

    public event Action<T>? Changed;

    public T Value
    {
        get => Limit(current);
        set
        {
            var before = Value;
            SetWithoutNotice(value);
            if (!Value.Equals(before))
                Changed?.Invoke(Value);
        }
    }

    /// <summary>Shows a value without raising <see cref="Changed"/>.</summary>
    public void SetWithoutNotice(T value)
    {
        current = value;
        ShowValue();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    private protected virtual T Limit(T value) => value;
    private protected abstract void ShowValue();
}
