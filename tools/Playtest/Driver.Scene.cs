using SkiaSharp;

namespace Thousandfold.Playtest;

sealed partial class Driver
{
    Renderer? renderer;

    /// <summary>"A" by name, hidden or not; "A/2" is child 2 of A, "A/B" its descendant B.</summary>
    public SceneObject Find(string path) => TryFind(path) ?? throw new PlaytestException($"There is no object \"{path}\".");

    public SceneObject? TryFind(string path)
    {
        var names = path.Split('/');
        var obj = SceneObject.TryFind(names[0]) is { } shown && IsOnScreen(shown) ? shown : Below(Stage.Root, names[0]);
        foreach (var name in names.Skip(1))
        {
            obj = obj is null ? null
                : int.TryParse(name, out var index) ? obj.Children.Where(child => !child.IsDestroyed).ElementAtOrDefault(index)
                : Below(obj, name);
        }

        return obj;
    }

    /// <summary>The text of the object's field or label, or of the first label on it.</summary>
    public string Text(string name)
    {
        var obj = Find(name);
        return obj.TryGet<TextField>() is { IsPassword: false } field
            ? field.Text
            : (obj.All<Label>().FirstOrDefault() ?? throw new PlaytestException($"\"{name}\" has no label.")).Text;
    }

    public bool Shown(string name) => Shown(Find(name));

    /// <summary>Active, on the screen and not faded out.</summary>
    public bool Shown(SceneObject obj)
    {
        Stage.Root.LayOut();
        return IsOnScreen(obj) && obj.All<Visual>().Select(visual => visual is not Graphic { Alpha: <= 0 }).DefaultIfEmpty(true).Contains(true);
    }

    /// <summary>What is wrong on screen now, the unscrolled rest of any list included.</summary>
    public List<string> Audit()
    {
        Stage.Root.LayOut();
        var faults =
            from label in Stage.Root.All<Label>()
            where label is { Alpha: > 0, Text.Length: > 0 } && IsOnScreen(label.Owner.InParents<ScrollView>()?.Owner ?? label.Owner)
            from fault in label.Faults()
            select $"{label.Owner.Parent}/{label.Owner}: {fault}: {label.Text}";
        return [.. faults.Distinct(), .. Stage.Missing.Select(missing => $"missing {missing}")];
    }

    public SKImage Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(options.Size.PixelWidth, options.Size.PixelHeight));
        (renderer ??= new Renderer()).Draw(Stage, surface.Canvas, options.Size);
        return surface.Snapshot();
    }

    public void Shot(string file)
    {
        using var image = Draw();
        Export.WritePng(image, file);
    }

    public void ExportResources(string folder) => Export.All(catalog, folder);

    static bool IsOnScreen(SceneObject obj)
    {
        var rect = SKRect.Inflate(obj.ScreenRect, -0.01f, -0.01f).Standardized;
        for (var outer = obj.Parent; outer is not null; outer = outer.Parent)
        {
            if (outer.Clips && !outer.ScreenRect.IntersectsWith(rect))
            {
                return false;
            }
        }

        return obj.IsShown;
    }

    // Of several namesakes, the one that a player would mean.
    static SceneObject? Below(SceneObject top, string name) =>
        top.Subtree(includeHidden: true).Skip(1).Where(obj => obj.Name == name && !obj.IsDestroyed)
            .MaxBy(obj => IsOnScreen(obj) ? 2 : obj.IsShown ? 1 : 0);
}
