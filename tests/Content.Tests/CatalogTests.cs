/*
 * Checks the game's catalog as the engine would use it: every path must load as the kind its
 * folder stands for, the hero must be drawn in each of its motions, and the display font must
 * cover the Latin letters and digits. Each test makes its own Catalog, so nothing loaded in one is
 * seen by another.
 */
namespace Thousandfold.Tests;

// It makes a stage, and the engine keeps one current stage for the whole process.
[Collection("There is one stage at a time")]
public class CatalogTests
{
    /// <summary>
    /// A path is matched by its prefix and must fit exactly one entry, so a resource in a new
    /// folder fails the test until the folder is added here.
    /// </summary>
    static readonly (string Folder, Type Kind)[] Folders =
    [
        ("Battler/", typeof(Sprite)), ("Image/", typeof(Sprite)), ("Ui/", typeof(Sprite)), ("Figure/", typeof(AnimationSet)),
        ("Prefab/", typeof(Effect)), ("Effect/", typeof(Effect)), ("Sound/", typeof(AudioClip)), ("BGM/", typeof(AudioClip)),
        ("Fonts/", typeof(Font)), ("Data/", typeof(string)),
    ];

    [Fact]
    public void EveryPathLoadsWhatItsFolderHoldsAndNoSoundIsMadeBeforeItIsPlayed()
    {
        var catalog = new Catalog();
        var resources = catalog.Paths.ToDictionary(path => path, catalog.Load);

        Assert.All(resources, resource => Assert.IsType(Folders.Single(folder => resource.Key.StartsWith(folder.Folder, StringComparison.Ordinal)).Kind, resource.Value));
        // Loading must leave ReadySamples null; the names are selected so that a failure lists the
        // clips at fault.
        Assert.Empty(resources.Values.OfType<AudioClip>().Where(clip => clip.ReadySamples is not null).Select(clip => clip.Name));
    }

    [Fact]
    public void TheHeroShowsInEveryMotion()
    {
        var catalog = new Catalog();
        var stage = new Stage(new Platform { DataFolder = Path.GetTempPath(), Clock = TimeProvider.System, Resources = catalog, RethrowErrors = true });
        var figure = (AnimationSet)catalog.Load("Figure/Hero")!;
        var hero = stage.Root.Add(new SceneObject("Hero") { Size = figure.Size }).Attach(new Animator(figure));

        // The first argument is the superset: the figure may have more states, but not lack one of
        // these three.
        Assert.Subset(figure.States.Select(state => state.Name).ToHashSet(), new HashSet<string> { "Idle", "Attack3", "Attack4" });
        Assert.All(figure.States, state =>
        {
            hero.Play(state.Name);
            stage.Step();
            Assert.Equal(state.Name, hero.State);
            Assert.True(Screen.IsAnythingDrawn(stage));
        });
    }

    [Fact]
    public void TheDisplayFaceHasEveryLatinLetterAndDigit()
    {
        var display = (Font)new Catalog().Load("Fonts/Display")!;

        Assert.All("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789", letter => Assert.True(display.Has(letter), $"{letter}"));
    }
}
