namespace Tessmoor.Game.Toolkit.Sdk;

public interface IAxis
{
    float Value { get; }

    void Set(float value);
}

/// <summary>A raw stick value shaped by a sensitivity curve, alike in both directions.</summary>
public class Axis(Curve? sensitivity = null) : IAxis
{
    readonly Curve _sensitivity = sensitivity ?? Curve.Linear(0, 0, 100, 100);
    float _value;

    public virtual float Value => _sensitivity.Evaluate(MathF.Abs(_value)) * (_value < 0 ? -1 : 1);

    public virtual void Set(float value) => _value = value;
}
