namespace Thousandfold;

/// <summary>Lists the relics of this run, in the order in which they were found.</summary>
static class RenderRelic
{
    public static void OnClick()
    {
        var list = Objects.relicViewObject.Emptied();
        foreach (var relic in Battle.character.Artifacts)
        {
            Fill(Objects.relicViewElementObject.Copy(list), relic);
        }
    }

    /// <summary>Makes the row that of the relic; with none, a locked one.</summary>
    public static void Fill(SceneObject row, Character.Artifact relic)
    {
        row.Get<InfoRelic>().relic = relic;
        CodexWindow.Dress(row, relic == Character.Artifact.None ? "???" : Character.RenderRelicName(relic), CodexIcons.Of(relic));
    }
}
