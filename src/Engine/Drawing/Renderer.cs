/*
 * Paints a frame by flattening the object tree into a list and then drawing that list. Draw lays
 * the stage out, readies the painter and calls DrawTree, where Collect walks parents before
 * children to fill the items and DrawItems paints them in that order. The rehearsal and the real
 * pass share the item list and the first index to paint, so they run one after the other and each
 * starts by resetting both.
 */
namespace Thousandfold.Engine;

/// <summary>Draws the stage. It changes nothing that the game can see.</summary>
public sealed class Renderer : IDisposable
{
    const float PressedScale = 0.96f;
    const float HoverHighlight = 0.09f;

    static readonly SKColor Backdrop = new(0x06, 0x04, 0x0c);

    readonly Painter painter = new();
    readonly List<Item> items = [];
    SKRect screen;
    int firstVisible;

    public void Draw(Stage stage, SKCanvas canvas, Viewport viewport)
    {
        canvas.Clear(Backdrop);
        if (viewport.Density <= 0 || !stage.IsOnShow)
        {
            return;
        }

        stage.Root.LayOut();
        var toPixels = SceneObject.CanvasToScreen * Matrix3x2.CreateScale(viewport.Density) * Matrix3x2.CreateTranslation(viewport.Origin);
        screen = toPixels.ToSkia().MapRect(stage.Root.LocalRect);
        painter.Canvas = canvas;
        painter.Sprites.BeginFrame(viewport.Density);
        // At most one waiting object is rehearsed per frame, after BeginFrame has set the density
        // its sprites are baked at.
        if (stage.ToRehearse.TryDequeue(out var waiting))
        {
            Rehearse(waiting, toPixels, canvas);
        }

        DrawTree(stage.Root, toPixels, screen, canvas);
    }

    public void Dispose() => painter.Dispose();

    /// <summary>Draws an object where it waits, to no pixel at all, which bakes its sprites and lays out its texts.</summary>
    void Rehearse(SceneObject obj, Matrix3x2 toPixels, SKCanvas canvas)
    {
        var clean = canvas.Save();
        canvas.ClipRect(SKRect.Empty);
        // The object's own bounds serve as the clip, so Collect does not reject it for waiting off
        // the screen.
        DrawTree(obj, obj.Parent!.ToCanvas * toPixels, (obj.ToCanvas * toPixels).ToSkia().MapRect(obj.LocalRect), canvas);
        canvas.RestoreToCount(clean);
    }

    void DrawTree(SceneObject top, Matrix3x2 parentToPixels, SKRect clip, SKCanvas canvas)
    {
        firstVisible = 0;
        items.Clear();
        Collect(top, parentToPixels, clip);
        DrawItems(canvas);
    }

    void Collect(SceneObject obj, Matrix3x2 parentToPixels, SKRect clip)
    {
        var button = obj.TryGet<Button>() is { ShowsPointer: true, Interactable: true } found ? found : null;
        // The press scale comes first in the product, so the object shrinks about its own local
        // origin and its children shrink with it.
        var toParent = button is { IsPressed: true } ? Matrix3x2.CreateScale(PressedScale) * obj.ToParent : obj.ToParent;
        toParent.Translation += obj.ShakeOffset;
        var toPixels = toParent * parentToPixels;
        var rect = obj.LocalRect;
        var bounds = toPixels.ToSkia().MapRect(rect);

        // An object with a rectangle is taken to hold its children, so a closed window or a row out of view costs nothing.
        if (rect.Width > 0 && rect.Height > 0 && !bounds.IntersectsWith(clip))
        {
            return;
        }

        // Visuals draw with y down from the top left, while local y points up, so y is flipped
        // here. With Left -50 and Bottom 20, the point (10, 5) becomes local (-40, 15).
        var fromTopLeft = new Matrix3x2(1, 0, 0, -1, rect.Left, rect.Bottom) * toPixels;
        foreach (var component in obj.ComponentList)
        {
            if (component is Visual visual and not Graphic { DrawnColor.A: <= 0 })
            {
                // An opaque, untilted image that covers the screen hides whatever was collected
                // before it, so painting starts at its own index. The 0.4 pixel of slack forgives
                // edges that fall just short of the screen.
                if (visual is Image { IsOpaque: true } && toPixels.M12 == 0 && clip == screen && SKRect.Inflate(bounds, 0.4f, 0.4f).Contains(screen))
                {
                    firstVisible = items.Count;
                }

                items.Add(new Item(visual, fromTopLeft, clip, button is { IsHovered: true } ? HoverHighlight : 0));
            }
        }

        var inner = obj.Clips ? SKRect.Intersect(clip, bounds) : clip;
        foreach (var child in obj.ChildList)
        {
            if (child.IsActive)
            {
                Collect(child, toPixels, inner);
            }
        }
    }

    void DrawItems(SKCanvas canvas)
    {
        var clean = canvas.Save();
        SKRect? clip = null;
        for (var i = firstVisible; i < items.Count; i++)
        {
            var item = items[i];
            // A canvas clip can only shrink, so the saved state is restored before another clip is
            // set. The null start makes the first item set its own.
            if (item.Clip != clip)
            {
                clip = item.Clip;
                canvas.RestoreToCount(clean);
                canvas.Save();
                canvas.ClipRect(item.Clip);
            }

            painter.Transform = item.Transform;
            painter.Highlight = item.Highlight;
            try
            {
                item.Visual.Draw(painter);

                // A batch is drawn once the next item is not of its kind.
                var next = i + 1 < items.Count && items[i + 1].Clip == clip ? items[i + 1].Visual : null;
                // Next is also null when the clip changes or the list ends, so a batch is flushed
                // under the clip it was gathered with.
                if (next is not ParticleEffect)
                {
                    painter.Particles.Flush(painter);
                }

                if (next is not Label { DrawsInBatch: true })
                {
                    painter.Texts.Flush(painter);
                }
            }
            catch (Exception error) when (Stage.Survives(error))
            {
            }
        }

        canvas.RestoreToCount(clean);
    }

    readonly record struct Item(Visual Visual, Matrix3x2 Transform, SKRect Clip, float Highlight);
}
