namespace Thousandfold;

/// <summary>A label whose text depends on the language alone.</summary>
sealed class FixedLabel(Func<string> compose) : Component
{
    /// <summary>Writes every fixed label of the scene, hidden ones too.</summary>
    public static void WriteAll()
    {
        foreach (var label in Stage.Current.Root.All<FixedLabel>(includeHidden: true))
        {
            label.Write();
        }
    }

    // A copy of a template is made after the scene's labels were written.
    protected override void OnAttach()
    {
        if (Language.IsLoaded)
        {
            Write();
        }
    }

    void Write() => Owner.Get<Label>().Text = compose();
}
