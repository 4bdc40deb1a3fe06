namespace Thousandfold.Tests;

public class TimeTests : StageTest
{
    [Theory]
    [InlineData(0f, false, 1f, 1)]
    [InlineData(0f, false, 0f, 1)]
    [InlineData(0.1f, false, 1f, 6)]
    [InlineData(0.14f, false, 1f, 9)]
    [InlineData(0.1f, false, 2f, 3)]
    [InlineData(0.1f, false, 0.75f, 8)]
    [InlineData(0.1f, true, 0f, 6)]
    [InlineData(30f, true, 2f, 1800)]
    public void WaitsRoundUpToWholeSteps(float seconds, bool real, float scale, int steps)
    {
        Step(1234);
        Time.Scale = scale;
        var routine = Routine.After(real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds), () => { });
        Step(steps - 1);
        Assert.False(routine.IsDone);
        Step();
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void AStepRunsItsPhasesInOrder()
    {
        var order = new List<string>();
        var doomed = Add();
        var button = Add().Fill();
        button.Attach(new Button(() =>
        {
            order.Add("input");
            doomed.Destroy();
            Routine.After(Wait.NextStep, () => order.Add("next step"));
        }));
        button.Attach(new Probe(order));
        button.ScaleTo(2, Time.RealDelta);
        Routine.After(Wait.Seconds(0.01f), () => order.Add($"first routine, scale {button.Scale}, {Stage.Root.Children.Count} objects"));
        Routine.After(Wait.NextStep, () => order.Add("second routine"));
        Outside.Ask(() => Task.FromResult("answer"), order.Add);
        Assert.Empty(order);

        Click(10, 10);

        Assert.Equal(["input", "answer", "start", "update", "first routine, scale 1, 2 objects", "second routine"], order);
        Assert.Equal(2, button.Scale);
        Assert.Single(Stage.Root.Children);
    }

    [Fact]
    public void ARoutineStartsAtOnceAndNeverResumesOnceStopped()
    {
        var stretches = 0;
        Routine? victim = null;
        Routine.After(Wait.NextStep, () => victim!.Stop());
        victim = Routine.Start(Count());
        Assert.Equal(1, stretches);
        Step(5);
        Assert.Equal(1, stretches);

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                stretches++;
                yield return Wait.NextStep;
            }
        }
    }

    [Fact]
    public void AnExceptionFailsATestButNotTheTicksOfTheWindow()
    {
        Routine.After(Wait.NextStep, () => throw new InvalidOperationException());
        Assert.Throws<InvalidOperationException>(() => Step());

        Open(rethrow: false);
        var ticks = 0;
        Routine.Start(Ticker.Every(Wait.NextStep, () => throw new InvalidOperationException($"tick {++ticks}")));
        Step(3);
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void ANewerTweenReplacesOnlyWhatItAlsoMoves()
    {
        var obj = Add();
        var replaced = obj.MoveBy(new Vector2(9, 0), 1);
        obj.MoveBy(new Vector2(0, 2), 1);
        obj.MoveBy(new Vector2(1, 0), 1).Eased(Ease.Linear);
        var image = obj.Attach(new Image());
        image.ColorTo(new Color(1, 0, 0), 1);
        image.FadeTo(0.25f, 0);

        Step(30);
        Assert.True(replaced.IsDone);
        Assert.Equal(new Vector2(0.5f, 1.5f), obj.Position);
        Step(30);
        Assert.Equal(new Color(1, 0, 0, 0.25f), image.Color);
    }

    [Fact]
    public void APauseStopsOnlyGameTimeAndAShakeLeavesNoDrift()
    {
        var (window, enemy) = (Add(), Add());
        Time.Scale = 0;
        window.MoveTo(Vector2.One, 0.5f).InRealTime();
        window.Shake(1, 50).InRealTime();
        enemy.MoveTo(Vector2.One, 0.5f);
        Step(40);
        Assert.Equal((Vector2.One, Vector2.Zero), (window.Position, enemy.Position));
    }

    sealed class Probe(List<string> order) : Component
    {
        protected override void Start() => order.Add("start");

        protected override void Update() => order.Add("update");
    }
}
