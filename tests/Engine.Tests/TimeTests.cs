/*
 * Checks game time: waits, the host's pacing, the order within a step, routines, errors and
 * tweens. A step is a sixtieth of a second, and the expected counts follow from that. Most tests
 * start something, run a number of steps and look at what has happened; those on Pacer need no
 * stage and hand it times in seconds. Probe records calls from the stage, KeptLog what is logged.
 */
using Microsoft.Extensions.Logging;

namespace Thousandfold.Tests;

public class TimeTests : StageTest
{
    /// <summary>How late a sleep of the host ends.</summary>
    const double Oversleep = 0.003;

    /// <summary>
    /// The count is seconds * 60 / scale rounded up, but at least one: 0.14 gives 8.4 and so 9, and
    /// 0.1 at 0.75 gives 8. Real waits ignore the scale, even a scale of 0.
    /// </summary>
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
        // Starts the waits at an odd time far from zero, where rounding errors in a clock would
        // show as a step too many or too few.
        Step(1234);
        Time.Scale = scale;
        var routine = Routine.After(real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds), () => { });
        Step(steps - 1);
        Assert.False(routine.IsDone);
        Step();
        Assert.True(routine.IsDone);
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 2)]
    [InlineData(true, true, Pacer.UnseenBatch)]
    [InlineData(false, true, Pacer.UnseenBatch)]
    public void TheHostDrawsAfterEveryStepOrEverySecondOne(bool fullFrameRate, bool unseen, int stepsPerWake)
    {
        var pacer = new Pacer();
        // The first call only sets the starting time, so nothing is due yet.
        Assert.Equal(0, pacer.StepsDue(0));
        // The query is lazy, and each item moves the pacer on to its next wake. The late wakes
        // must not add up to an extra step over the twenty rounds.
        var steps = Enumerable.Range(0, 20).Select(_ => pacer.StepsDue(pacer.NextWake(unseen, fullFrameRate) + Oversleep));
        Assert.All(steps, count => Assert.Equal(stepsPerWake, count));
    }

    /// <summary>
    /// A stall of 0.1 seconds is 6 steps and is made up in full. One of 0.2 would be 12 and is cut
    /// to the limit.
    /// </summary>
    [Theory]
    [InlineData(0.1, 6)]
    [InlineData(0.2, Pacer.MaxCatchUp)]
    [InlineData(30, Pacer.MaxCatchUp)]
    public void AfterAStallTheHostCatchesUpABoundedNumberOfSteps(double stall, int steps)
    {
        var pacer = new Pacer();
        var before = 10 + Oversleep;
        pacer.StepsDue(before);

        Assert.Equal(steps, pacer.StepsDue(before + stall));
        // What was cut is dropped and not owed: the next wake is back to one step.
        Assert.Equal(1, pacer.StepsDue(pacer.NextWake(unseen: false, fullFrameRate: true) + Oversleep));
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
            // Asked for during the step, this has to wait for the one after, so it is missing from
            // the list below.
            Routine.After(Wait.NextStep, () => order.Add("next step"));
        }));
        button.Attach(new Probe(order));
        // A tween of just one step. The routine still sees scale 1 and the scale is 2 afterwards,
        // so tweens move after routines have run.
        button.ScaleTo(2, Time.RealDelta);
        Routine.After(Wait.Seconds(0.01f), () => order.Add($"first routine, scale {button.Scale}, {Stage.Root.Children.Count} objects"));
        Routine.After(Wait.NextStep, () => order.Add("second routine"));
        Outside.Ask(() => Task.FromResult("answer"), order.Add);
        // Even an answer that is ready at once is held back until the step.
        Assert.Empty(order);

        Click(10, 10);

        // The first routine still counts two objects although doomed was destroyed during input;
        // it leaves the root only by the end of the step.
        Assert.Equal(["input", "answer", "start", "update", "first routine, scale 1, 2 objects", "second routine"], order);
        Assert.Equal(2, button.Scale);
        Assert.Single(Stage.Root.Children);
    }

    [Fact]
    public void ARoutineStartsAtOnceAndNeverResumesOnceStopped()
    {
        var stretches = 0;
        Routine? victim = null;
        // Started first, so it also resumes first and stops the victim just before its second
        // stretch. The variable is set by the time this runs.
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
    public void HidingAnObjectStopsItsUpdatesButNotTheRoutinesItStarted()
    {
        var owner = Add();
        var probe = owner.Attach(new Probe([]));
        Step();
        owner.Hide();
        Step(5);
        // The ticker starts within the first step and first ticks in the second, so the five
        // hidden steps give five ticks, while Updates stays at 1.
        Assert.Equal((1, 5), (probe.Updates, probe.Ticks));
    }

    [Fact]
    public void AnExceptionFailsATestButNotTheTicksOfTheWindow()
    {
        Routine.After(Wait.NextStep, () => throw new InvalidOperationException());
        Assert.Throws<InvalidOperationException>(() => Step());

        Open(rethrow: false);
        var ticks = 0;
        // The count goes up before each throw, so 3 proves that the ticker outlives its own
        // exceptions.
        Routine.Start(Ticker.Every(Wait.NextStep, () => throw new InvalidOperationException($"tick {++ticks}")));
        Step(3);
        Assert.Equal(3, ticks);
    }

    [Theory]
    [InlineData("handler")]
    [InlineData("routine")]
    public void InTheWindowAnExceptionIsLoggedWithItsStack(string where)
    {
        var log = new KeptLog();
        Open(rethrow: false, logger: log);
        var later = Routine.After(Wait.Seconds(0.1f), () => { });
        if (where == "handler")
        {
            Add().Fill().Attach(new Button(Fail));
            Click(10, 10);
        }
        else
        {
            Routine.After(Wait.NextStep, Fail);
            Step();
        }

        var entry = Assert.Single(log.Lines);
        Assert.Contains("Unhandled exception", entry);
        // The message alone would not do: the trace has to lead to the method that threw.
        Assert.Matches($@"InvalidOperationException: {where}\n\s+at .*{nameof(Fail)}", entry);
        // The failure must not hold up other routines. The wait of 0.1 seconds takes 6 steps, one
        // of which was already run above.
        Step(6);
        Assert.True(later.IsDone);

        void Fail() => throw new InvalidOperationException(where);
    }

    [Fact]
    public void ANewerTweenReplacesOnlyWhatItAlsoMoves()
    {
        var obj = Add();
        var replaced = obj.MoveBy(new Vector2(9, 0), 1);
        obj.MoveBy(new Vector2(0, 2), 1);
        // Takes over x from the first move and leaves y to the second. A replaced tween counts as
        // done at once and adds nothing more.
        obj.MoveBy(new Vector2(1, 0), 1).Eased(Ease.Linear);
        var image = obj.Attach(new Image());
        image.ColorTo(new Color(1, 0, 0), 1);
        image.FadeTo(0.25f, 0);

        Step(30);
        Assert.True(replaced.IsDone);
        // Halfway, the linear x has covered half of 1, while y, on the default easing, has already
        // covered 1.5 of 2.
        Assert.Equal(new Vector2(0.5f, 1.5f), obj.Position);
        Step(30);
        // The fade took only the alpha from the running colour tween, which went on to finish the
        // rest.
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
        // Move and shake both act on the window, yet it ends at exactly One, so the shake leaves
        // nothing in its position. The enemy's tween runs on game time and has not begun to move.
        Assert.Equal((Vector2.One, Vector2.Zero), (window.Position, enemy.Position));
    }

    sealed class Probe(List<string> order) : Component
    {
        public int Updates { get; private set; }

        public int Ticks { get; private set; }

        protected override void Start()
        {
            order.Add("start");
            // Started from the component but run by the stage, so it goes on when the object is
            // hidden.
            Routine.Start(Ticker.Every(Wait.NextStep, () => Ticks++));
        }

        protected override void Update()
        {
            order.Add("update");
            Updates++;
        }
    }

    /// <summary>Keeps what a log file would hold.</summary>
    sealed class KeptLog : ILogger
    {
        public List<string> Lines { get; } = [];

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        /// <summary>
        /// Joins message and exception into one entry, so a test can look for both in the same
        /// text.
        /// </summary>
        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            Lines.Add($"{formatter(state, exception)}\n{exception}");
    }
}
