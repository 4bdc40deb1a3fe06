namespace Thousandfold.Engine;

/// <summary>A value from 0 to 1, set by dragging along its object.</summary>
public sealed class Slider(Image fill, SceneObject knob) : Component, IDragHandler
{
    /// <summary>The value changed, by hand or by code.</summary>
    public event Action? Changed;

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, 1);
            ShowValue();
            if (field != before)
            {
                Changed?.Invoke();
            }
        }
    }

    void IDragHandler.OnDrag(Vector2 local, bool isFirst) => Value = MathF.Round((local.X - Owner.LocalRect.Left) / Owner.Width, 2);

    protected override void OnAttach()
    {
        Owner.TakesClicks = true;
        ShowValue();
    }

    void ShowValue()
    {
        fill.FillAmount = Value;
        knob.AnchorMin = knob.AnchorMax = new Vector2(Value, 0.5f);
    }
}
