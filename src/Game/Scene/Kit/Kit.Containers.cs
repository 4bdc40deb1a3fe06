namespace Thousandfold;

static partial class Kit
{
    public const float HeaderHeight = 168;

    /// <summary>A full-screen window that waits just right of the screen. Its children are the body, then its header and close button.</summary>
    public static SceneObject Window(string name, SceneObject heading, SceneObject close, params ReadOnlySpan<SceneObject> body)
    {
        var header = Plate("Header", Surface.Header, heading.Fill(170, 10)).Top(0, HeaderHeight);
        return Plate(name, Surface.Window, [.. body, header, close])
            .Solid()
            .Shifted(Stage.Width + 40, 0)
            .With(new ClearOfMessages { Header = header });
    }

    /// <summary>A dark panel in the middle of the screen, which leaves the rest of it be.</summary>
    public static SceneObject Panel(string name, float width, float height, params ReadOnlySpan<SceneObject> children) =>
        Plate(name, Surface.Panel, children).Centered(width, height).Solid().With(new ClearOfMessages());

    /// <summary>A <see cref="Panel"/> that darkens and blocks the rest of the screen while it is on it.</summary>
    public static SceneObject Dialog(string name, float width, float height, params ReadOnlySpan<SceneObject> children) =>
        Group(name, children).With(new Backdrop()).With(new Image(Resources.Load<Sprite>($"Ui/{Surface.Panel}"))).Centered(width, height).Solid()
            .With(new ClearOfMessages());

    /// <summary>A <see cref="Thousandfold.Veil"/> over the whole screen: a click on it, which can come only while it is up, is a dismissal.</summary>
    public static SceneObject Veil(string name, Veil veil, Action dismiss) =>
        Group(name).With(veil).OnClick(dismiss).With<Button>(button => button.ShowsPointer = false);

    /// <summary>Darkens what lies behind and takes its clicks.</summary>
    public static SceneObject Shade(string name, params ReadOnlySpan<SceneObject> children) =>
        Block(name, Theme.Shade, children).Solid();

    /// <summary>A scrolling view of a <see cref="Stack"/>, <see cref="Tiles"/> or <see cref="Prose"/>. Leave 16 units on its right for the bar.</summary>
    public static SceneObject Scroll(string name, SceneObject content) => Group(name).With(new ScrollView(content));

    /// <summary>A column as high as its children.</summary>
    public static SceneObject Stack(string name, float gap, params ReadOnlySpan<SceneObject> children) =>
        Group(name, children).High(0).With(new Column(gap) { FitsHeight = true });

    /// <summary>A grid as high as its rows.</summary>
    public static SceneObject Tiles(string name, int columns, float cellHeight, float gap, params ReadOnlySpan<SceneObject> children) =>
        Group(name, children).High(0).With(new Grid(columns, cellHeight, gap) { FitsHeight = true });

    /// <summary>A row whose children share its width.</summary>
    public static SceneObject Across(string name, float gap, params ReadOnlySpan<SceneObject> children) =>
        Group(name, children).With(new Row(gap));
}
