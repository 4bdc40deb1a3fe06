namespace Thousandfold.Playtest;

sealed partial class Driver
{
    // The middle first; the rest reach a button that is partly off the screen or out of its list's view.
    static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    public void Tap(string name) => Tap(Find(name));

    /// <summary>Presses and releases the pointer on the object, through the real hit test.</summary>
    public void Tap(SceneObject target) => Hold(0, target);

    public void Hold(double seconds, string name) => Hold(seconds, Find(name));

    public void Hold(double seconds, SceneObject target) =>
        HoldAt(Aim(target, out var obstacle) ?? throw new PlaytestException($"\"{target.Name}\" {obstacle}."), seconds);

    /// <summary>Presses a point, in canvas units from the top left.</summary>
    public void HoldAt(Vector2 point, double seconds)
    {
        Stage.Input.PointerDown(point);
        Wait(seconds);
        Stage.Input.PointerUp(point);
        Stage.Input.PointerLeave();
        Step();
    }

    /// <summary>Whether a tap would reach a button that is switched on.</summary>
    public bool CanTap(string name) => TryFind(name) is { } target && CanTap(target);

    public bool CanTap(SceneObject target) => Aim(target, out _) is not null && target.InParents<Button>()?.Interactable != false;

    /// <summary>Drags between two points, in canvas units from the top left.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        Stage.Input.PointerDown(from);
        for (var i = 1; i <= steps; i++)
        {
            Stage.Input.PointerMove(Vector2.Lerp(from, to, (float)i / steps));
            Step();
        }

        Stage.Input.PointerUp(to);
        Stage.Input.PointerLeave();
        Step();
    }

    public void Press(Key key)
    {
        Stage.Input.KeyUp(key);
        Step();
    }

    /// <summary>Types into the focused field, at its caret.</summary>
    public void Type(string text)
    {
        RequireFocus();
        Stage.Input.Type(text);
        Step();
    }

    /// <summary>Selects all in the focused field and deletes it.</summary>
    public void ClearField()
    {
        RequireFocus();
        Stage.Input.Edit(EditKey.SelectAll);
        Stage.Input.Edit(EditKey.Backspace);
        Step();
    }

    void RequireFocus() => _ = Stage.Input.Focus ?? throw new PlaytestException("No text field has the focus.");

    /// <summary>
    /// A point at which a press reaches the object's button, or null and what is in the way. The first aim at which anything
    /// outside the button takes the press decides: a window in front of the middle covers the button, even where an edge shows.
    /// </summary>
    Vector2? Aim(SceneObject target, out string obstacle)
    {
        var button = HitTest.HandlerOf(target);
        obstacle = !target.IsShown ? "is hidden" : button is null ? "is not a button" : "is off screen";
        if (!target.IsShown || button is null)
        {
            return null;
        }

        Stage.Root.LayOut();
        target.Parent?.InParents<ScrollView>()?.Reveal(target);
        var rect = target.ScreenRect;
        foreach (var aim in Aims)
        {
            var point = new Vector2(rect.Left + rect.Width * aim.X, rect.Top + rect.Height * aim.Y);
            var hit = HitTest.At(point);
            if (HitTest.HandlerOf(hit) == button)
            {
                return point;
            }

            if (hit is not null && !IsWithin(hit, button))
            {
                obstacle = $"is covered by \"{hit.Name}\"";
                return null;
            }
        }

        return null;
    }

    static bool IsWithin(SceneObject obj, SceneObject ancestor) => obj == ancestor || obj.Parent is { } parent && IsWithin(parent, ancestor);
}
