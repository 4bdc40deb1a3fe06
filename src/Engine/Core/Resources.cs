namespace Thousandfold.Engine;

/// <summary>Turns a path into a sprite, clip, effect, font or text.</summary>
public interface IResourceSource
{
    /// <summary>The resource at the path, the same instance every time, or null.</summary>
    object? Load(string path);
}

/// <summary>Resources by path. Loading is cheap: pictures and sounds are made when first drawn or played.</summary>
public static class Resources
{
    /// <summary>The resource, or null after noting that it is missing.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        var resource = Stage.Current.Platform.Resources.Load(path) as T;
        if (resource is null && Stage.Current.Missing.Add($"resource {path}"))
        {
            Log.Warning($"No {typeof(T).Name} at \"{path}\".");
        }

        return resource;
    }
}
