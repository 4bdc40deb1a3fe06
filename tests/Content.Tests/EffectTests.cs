/*
 * Plays every entry of the effect library on a stage of its own and looks at it twice: soon after
 * the start, when something must be drawn, and much later, when only the endless ones may remain.
 */
namespace Thousandfold.Tests;

// Both make stages, and the engine keeps one current stage for the whole process.
[Collection("There is one stage at a time")]
public class EffectTests
{
    static readonly Catalog Catalog = new();
    /// <summary>
    /// Compared with the end of a path, so the folder is left out.
    /// </summary>
    static readonly string[] Endless = ["MagicAr", "Torch", "Motes"];

    public static TheoryData<string> Paths => [.. EffectLibrary.Entries.Select(entry => entry.Path)];

    [Theory]
    [MemberData(nameof(Paths))]
    public void An_effect_shows_at_once_and_hides_itself_unless_it_is_endless(string path)
    {
        var stage = new Stage(new Platform { DataFolder = Path.GetTempPath(), Clock = TimeProvider.System, Resources = Catalog, RethrowErrors = true });
        var holder = stage.Root.Add(new SceneObject("Effect") { Scale = path == "Prefab/RapidArHit" ? 1 : 250 });
        holder.Attach(new ParticleEffect(Resources.Load<Effect>(path))).Play();

        Run(stage, steps: 6);
        Assert.True(Screen.IsAnythingDrawn(stage));

        // After 426 steps in all, a finite effect must have deactivated its holder and left the
        // picture blank.
        Run(stage, steps: 7 * 60);
        Assert.Equal(Endless.Any(path.EndsWith), holder.IsActive);
        Assert.Equal(holder.IsActive, Screen.IsAnythingDrawn(stage));
    }

    static void Run(Stage stage, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            stage.Step();
        }
    }
}
