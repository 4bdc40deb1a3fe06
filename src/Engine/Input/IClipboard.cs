namespace Thousandfold.Engine;

public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>A clipboard for hosts that have none.</summary>
sealed class LocalClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
