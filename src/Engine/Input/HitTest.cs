namespace Thousandfold.Engine;

public static class HitTest
{
    /// <summary>The topmost object that takes clicks at a point, in canvas units from the top left of the screen.</summary>
    public static SceneObject? At(Vector2 screen)
    {
        var root = Stage.Current.Root;
        root.LayOut();
        var point = root.FromScreen(screen);
        var hit = Search(root, point, passedOver: null);
        return hit?.TryGet<IClickSieve>() is { } sieve && Search(root, point, passedOver: hit) is { } behind && sieve.LetsThrough(behind)
            ? behind
            : hit;
    }

    /// <summary>The object that hears a press on this one: itself or its nearest ancestor with a handler.</summary>
    public static SceneObject? HandlerOf(SceneObject? hit) => (hit?.InParents<IPointerHandler>() as Component)?.Owner;

    static SceneObject? Search(SceneObject obj, Vector2 inParent, SceneObject? passedOver)
    {
        if (!obj.IsActive || obj == passedOver || !Matrix3x2.Invert(obj.ToParent, out var toLocal))
        {
            return null;
        }

        var local = Vector2.Transform(inParent, toLocal);
        if (obj.Clips && !obj.LocalRect.Contains(local.X, local.Y))
        {
            return null;
        }

        for (var i = obj.ChildList.Count - 1; i >= 0; i--)
        {
            if (Search(obj.ChildList[i], local, passedOver) is { } hit)
            {
                return hit;
            }
        }

        return obj.TakesClicks && SKRect.Inflate(obj.LocalRect, obj.ClickMargin, obj.ClickMargin).Contains(local.X, local.Y) ? obj : null;
    }
}
