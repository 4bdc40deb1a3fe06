namespace Thousandfold.Engine;

/// <summary>A named motion: <paramref name="Pose"/> draws the figure at a share of its length, in the object's rectangle.</summary>
public sealed record Animation(string Name, float Seconds, Action<Painter, float> Pose);

/// <summary>A figure's motions. The first is its idle, which loops and follows every other.</summary>
public sealed record AnimationSet(Vector2 Size, IReadOnlyList<Animation> States);

/// <summary>Plays a figure's motions in game time.</summary>
public sealed class Animator(AnimationSet? set) : Visual
{
    Animation? state = set?.States[0];
    float progress;

    public float Speed { get; set; } = 1;

    public string? State => state?.Name;

    public void Play(string name)
    {
        state = set?.States.First(candidate => candidate.Name == name);
        progress = 0;
    }

    protected internal override void Update()
    {
        if (state is not null && (progress += Time.Delta * Speed / state.Seconds) >= 1)
        {
            state = set!.States[0];
            progress = 0;
        }
    }

    protected internal override void Draw(Painter painter) => state?.Pose(painter, progress);
}
