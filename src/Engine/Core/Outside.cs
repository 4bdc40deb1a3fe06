namespace Thousandfold.Engine;

/// <summary>Work that leaves the game's thread, such as a web request.</summary>
public static class Outside
{
    /// <summary>
    /// Runs the work on another thread. Its answer arrives on the game's thread in a later step, never inside this call.
    /// The work reports failure in its result; an exception counts as a bug.
    /// </summary>
    public static Answer<T> Ask<T>(Func<Task<T>> work, Action<T>? then = null)
    {
        var answer = new Answer<T>();
        var task = Task.Run(work);
        Stage.Current.Answers.Expect(task, () =>
        {
            answer.Value = task.GetAwaiter().GetResult();
            answer.IsDone = true;
            then?.Invoke(answer.Value);
        });
        return answer;
    }

    /// <summary>Calls back in the next step, as an outside service would.</summary>
    public static void Later(Action callback) => Stage.Current.Answers.Expect(Task.CompletedTask, callback);
}

/// <summary>An outside answer that a routine can wait for.</summary>
public sealed class Answer<T> : IAwaited
{
    public bool IsDone { get; internal set; }

    public T Value { get; internal set; } = default!;
}
