namespace Thousandfold;

/// <summary>A slider that shows a stored volume, and stores it again whenever it is moved.</summary>
abstract class VolumeSetting(string key) : Component
{
    /// <summary>From 0 to 1.</summary>
    public abstract float Value { get; set; }

    protected static float Stored(string key) => Math.Clamp(Preferences.GetFloat(key, 1), 0, 1);

    protected override void Start()
    {
        var slider = Owner.Get<Slider>();
        slider.Value = Value;
        slider.Changed += ValueChanged;
    }

    protected virtual void ValueChanged() => Preferences.Set(key, Value = Owner.Get<Slider>().Value);
}
