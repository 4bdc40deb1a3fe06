namespace Thousandfold.Engine;

/// <summary>A named node of the scene. Children are drawn in order, later ones on top.</summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    LinkedListNode<SceneObject>? indexEntry;
    Func<SceneObject>? recipe;

    public SceneObject(string name, params ReadOnlySpan<SceneObject> children)
    {
        Name = name;
        foreach (var child in children)
        {
            Add(child);
        }
    }

    public string Name
    {
        get;
        set
        {
            var indexed = indexEntry is not null;
            SetIndexed(false);
            field = value;
            SetIndexed(indexed);
        }
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; see <see cref="IsShown"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>On the stage, with itself and all its ancestors active.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The pointer stops at this object's rectangle.</summary>
    public bool TakesClicks { get; set; }

    /// <summary>How far beyond its rectangle the object still takes clicks.</summary>
    public float ClickMargin { get; set; }

    /// <summary>Children are cut off at this object's rectangle.</summary>
    public bool Clips { get; set; }

    internal List<SceneObject> ChildList => children;

    internal List<Component> ComponentList => components;

    public SceneObject this[int child] => children[child];

    /// <summary>The shown object of that name, or null.</summary>
    public static SceneObject? TryFind(string name) => Stage.Current.Names.Find(name);

    /// <summary>The shown object of that name, which must exist.</summary>
    public static SceneObject Find(string name) =>
        TryFind(name) ?? throw new InvalidOperationException($"No shown scene object is named \"{name}\".");

    /// <summary>Builds an object that can be copied: each copy is built afresh, with handlers of its own.</summary>
    public static SceneObject Template(Func<SceneObject> build)
    {
        var template = build();
        template.recipe = build;
        return template;
    }

    /// <summary>Adds a copy of this template as the last child of the parent.</summary>
    public SceneObject Copy(SceneObject parent)
    {
        var copy = (recipe ?? throw new InvalidOperationException($"\"{Name}\" is not a template."))();
        copy.Name = Name + "(Clone)";
        return parent.Add(copy);
    }

    /// <summary>Makes the object the last child, keeping its local placement, and returns it.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.Parent?.Release(child);
        children.Add(child);
        child.Parent = this;
        child.InvalidateLayoutBelow();
        child.RefreshShown();
        return child;
    }

    public T Attach<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The component on this object or on its nearest ancestor that has one.</summary>
    public T? InParents<T>()
        where T : class => TryGet<T>() ?? Parent?.InParents<T>();

    /// <summary>This object and everything below it in drawing order, by default without hidden branches.</summary>
    public List<SceneObject> Subtree(bool includeHidden = false)
    {
        var found = new List<SceneObject>();
        Collect(this);
        return found;

        void Collect(SceneObject obj)
        {
            found.Add(obj);
            foreach (var child in obj.children)
            {
                if (includeHidden || child.IsActive)
                {
                    Collect(child);
                }
            }
        }
    }

    /// <summary>The components of that kind in <see cref="Subtree"/>.</summary>
    public IEnumerable<T> All<T>(bool includeHidden = false) => Subtree(includeHidden).SelectMany(obj => obj.components.OfType<T>());

    public void SetActive(bool active)
    {
        if (IsActive != active && !IsDestroyed)
        {
            IsActive = active;
            InvalidateLayout();
            RefreshShown();
        }
    }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void MoveToFirst() => Reorder(0);

    public void MoveToLast() => Reorder(Parent!.children.Count - 1);

    /// <summary>Hides the object at once; it stays among its parent's children until the end of the step.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            Hide();
            IsDestroyed = true;
            Stage.Current.RemoveLater(this);
        }
    }

    public override string ToString() => Name;

    internal void BecomeRoot()
    {
        IsShown = true;
        SetIndexed(true);
    }

    internal void Remove()
    {
        Parent?.Release(this);
        Parent = null;
        foreach (var obj in Subtree(includeHidden: true))
        {
            obj.IsDestroyed = true;
        }
    }

    void Release(SceneObject child)
    {
        children.Remove(child);
        InvalidateLayout();
    }

    void Reorder(int index)
    {
        Parent!.Release(this);
        Parent.children.Insert(index, this);
    }

    void RefreshShown()
    {
        var shown = IsActive && Parent is { IsShown: true };
        if (shown == IsShown)
        {
            return;
        }

        IsShown = shown;
        SetIndexed(shown);

        // By index: a callback may add components or children.
        for (var i = 0; i < components.Count; i++)
        {
            components[i].RefreshLive();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].RefreshShown();
        }
    }

    void SetIndexed(bool indexed)
    {
        if (indexed)
        {
            indexEntry = Stage.Current.Names.Add(this);
        }
        else
        {
            indexEntry?.List!.Remove(indexEntry);
            indexEntry = null;
        }
    }
}
