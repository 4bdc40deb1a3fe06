namespace Thousandfold.Engine;

/// <summary>Copies of a template under one parent. A copy is free again as soon as it is hidden; the pool never shrinks.</summary>
public sealed class Pool(SceneObject template, SceneObject parent)
{
    readonly Queue<Member> free = [];

    /// <summary>A shown copy: a free one if there is any, else a new one.</summary>
    public SceneObject Take()
    {
        while (free.TryDequeue(out var member))
        {
            member.IsQueued = false;
            if (member.Owner is { IsActive: false, IsDestroyed: false } copy)
            {
                copy.Show();
                return copy;
            }
        }

        return template.Copy(parent).Attach(new Member(this)).Owner;
    }

    sealed class Member(Pool pool) : Component
    {
        public bool IsQueued { get; set; }

        protected override void OnDisable()
        {
            if (!IsQueued)
            {
                IsQueued = true;
                pool.free.Enqueue(this);
            }
        }
    }
}
