namespace Thousandfold.Engine;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Escape,
}

/// <summary>What the keyboard does to a text field, whatever keys the system uses for it.</summary>
public enum EditKey
{
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    SelectAll,
    Copy,
    Cut,
    Paste,
    Submit,
    NextField,
}

public static class Keys
{
    /// <summary>The key was released in this step.</summary>
    public static bool Released(Key key) => Stage.Current.Input.WasReleased(key);
}
