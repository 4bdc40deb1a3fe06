namespace Thousandfold.Engine;

/// <summary>The queue that brings outside answers back to the game's thread.</summary>
sealed class Answers
{
    readonly List<(Task Work, Action Deliver)> pending = [];

    public int Count => pending.Count;

    public void Expect(Task work, Action deliver) => pending.Add((work, deliver));

    /// <summary>Delivers what is ready among the oldest <paramref name="due"/> questions.</summary>
    public void Deliver(int due)
    {
        for (var i = 0; i < due; i++)
        {
            var (work, deliver) = pending[i];
            if (Stage.Current.Platform.AwaitAnswers)
            {
                Task.WaitAny(work);
            }

            if (work.IsCompleted)
            {
                pending.RemoveAt(i--);
                due--;
                Stage.Guard(deliver);
            }
        }
    }
}
