namespace Thousandfold.Engine;

/// <summary>The shown objects by name, kept up as objects are shown, hidden and renamed, so that a look-up never walks the tree.</summary>
sealed class NameIndex
{
    readonly Dictionary<string, LinkedList<SceneObject>> shown = [];

    public SceneObject? Find(string name) => shown.GetValueOrDefault(name)?.First?.Value;

    /// <summary>Returns the entry, which the object unlinks when it is hidden or renamed.</summary>
    public LinkedListNode<SceneObject> Add(SceneObject obj)
    {
        if (!shown.TryGetValue(obj.Name, out var namesakes))
        {
            shown[obj.Name] = namesakes = new LinkedList<SceneObject>();
        }

        return namesakes.AddLast(obj);
    }
}
