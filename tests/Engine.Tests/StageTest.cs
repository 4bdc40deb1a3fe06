/*
 * Holds what the stage tests share: a stage on a temporary folder, and short ways to add objects,
 * step and click. The stage is reached through static members such as Time and Routine, so xUnit's
 * collection keeps these tests from running side by side. The constructor opens a stage, and a
 * test may call Open again for other settings or to play a restart on the same folder.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;
using Thousandfold.Content;

namespace Thousandfold.Tests;

/// <summary>Gives each test an empty stage and a data folder of its own.</summary>
[Collection("There is one stage at a time")]
public abstract class StageTest : IDisposable
{
    /// <summary>
    /// Folder's initializer has run by now, and Open needs it.
    /// </summary>
    protected StageTest() => Open();

    /// <summary>A white square, for particles.</summary>
    protected static Sprite Dot { get; } = new(new Vector2(16), (canvas, _) => canvas.Clear(SkiaSharp.SKColors.White), SpriteFit.Stretched);

    protected string Folder { get; } = Directory.CreateTempSubdirectory("thousandfold-").FullName;

    protected Stage Stage { get; private set; } = null!;

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    /// <summary>
    /// The fake clock stands still by itself, so game time passes only through Step. Errors are
    /// rethrown by default, so that they fail the test.
    /// </summary>
    protected void Open(bool rethrow = true, Mixer? mixer = null, ILogger? logger = null) => Stage = new Stage(new Platform
    {
        DataFolder = Folder,
        Clock = new FakeTimeProvider(),
        Resources = new Catalog(),
        Mixer = mixer,
        Logger = logger ?? NullLogger.Instance,
        RethrowErrors = rethrow,
        AwaitAnswers = true,
    })
    { DefaultFont = Resources.Load<Font>("Fonts/Latin") };

    protected SceneObject Add(string name = "Object", params ReadOnlySpan<SceneObject> children) => Stage.Root.Add(new SceneObject(name, children));

    protected void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Stage.Step();
        }
    }

    /// <summary>
    /// Includes a step, which tests that count steps must reckon with.
    /// </summary>
    protected void Click(float x, float y)
    {
        Stage.Input.PointerDown(new Vector2(x, y));
        Stage.Input.PointerUp(new Vector2(x, y));
        Step();
    }
}
