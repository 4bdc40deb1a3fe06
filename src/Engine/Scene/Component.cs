namespace Thousandfold.Engine;

/// <summary>A behaviour or a look attached to a scene object.</summary>
public abstract class Component
{
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>Its object is shown, so it gets callbacks.</summary>
    internal bool IsLive { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsListed { get; set; }

    internal void AttachTo(SceneObject owner)
    {
        Owner = owner;
        OnAttach();
        RefreshLive();
    }

    internal void RefreshLive()
    {
        if (IsLive == Owner.IsShown)
        {
            return;
        }

        IsLive = Owner.IsShown;
        if (IsLive)
        {
            Stage.Current.Callbacks.Enlist(this);
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }

    /// <summary>Once, before the first <see cref="Update"/>.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Every step while the object is shown.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>When <see cref="Owner"/> has just been set; the object may not be on the stage yet.</summary>
    protected virtual void OnAttach()
    {
    }

    /// <summary>Whenever the object becomes shown.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Whenever the object stops being shown.</summary>
    protected virtual void OnDisable()
    {
    }
}
