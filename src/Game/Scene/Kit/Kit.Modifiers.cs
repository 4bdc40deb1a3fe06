namespace Thousandfold;

static partial class Kit
{
    public static SceneObject With(this SceneObject obj, Component component) => obj.Attach(component).Owner;

    public static SceneObject With(this SceneObject obj, params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
        {
            obj.Add(child);
        }

        return obj;
    }

    /// <summary>Sets up a component that the object already has.</summary>
    public static SceneObject With<T>(this SceneObject obj, Action<T> setUp)
        where T : Component
    {
        setUp(obj.Get<T>());
        return obj;
    }

    /// <summary>Attaches a script and makes one of its methods the object's click handler.</summary>
    public static SceneObject Runs<T>(this SceneObject obj, T script, Action<T> handler)
        where T : Component => obj.With(script).OnClick(() => handler(script));

    /// <summary>Adds a click handler, making the object a button if it is none.</summary>
    public static SceneObject OnClick(this SceneObject obj, Action handler)
    {
        (obj.TryGet<Button>() ?? obj.Attach(new Button())).Clicked += handler;
        return obj;
    }

    /// <summary>Stops clicks from reaching what lies behind.</summary>
    public static SceneObject Solid(this SceneObject obj)
    {
        obj.TakesClicks = true;
        return obj;
    }

    /// <summary>Only for what is never looked up by name; the registry hides the rest after finding it.</summary>
    public static SceneObject Hidden(this SceneObject obj)
    {
        obj.Hide();
        return obj;
    }

    public static SceneObject Tinted(this SceneObject obj, Color color) => obj.With<Graphic>(graphic => graphic.Color = color);

    public static SceneObject Faded(this SceneObject obj, float alpha) => obj.With<Graphic>(graphic => graphic.Alpha = alpha);

    /// <summary>Draws it more solid than the alpha that the game gives it, for what must stand out on the busy stage.</summary>
    public static SceneObject Bolder(this SceneObject obj) => obj.With<Graphic>(graphic => graphic.Opacity = 1.6f);

    public static SceneObject Turned(this SceneObject obj, float degrees)
    {
        obj.Rotation = degrees;
        return obj;
    }

    /// <summary>Moves it, after it has been placed, right by x and up by y: to where a closed window waits.</summary>
    public static SceneObject Shifted(this SceneObject obj, float x, float y)
    {
        obj.Offset += new Vector2(x, y);
        return obj;
    }
}
