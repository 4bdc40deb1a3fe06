namespace Thousandfold;

// The new item is shown line by line. It is in the bag by then, so stopping the show loses nothing.
partial class DiscoverEquip
{
    public static Routine? renderTextEffect;

    /// <summary>Before the first draw: the anvil, what to do, and the dash of an item still to come.</summary>
    public static void ClearReveal()
    {
        ChangeText.ChangeJustBar(Objects.discoverEquipInfoText);
        Objects.discoverEquipIcon.Sprite = Resources.Load<Sprite>("Icon/Gold/anvil-impact");
        Objects.discoverEquipNameText.Text = Language.RenderString("장비뽑기대기");
        ShowsItem(false);
        RenderGrade(null);
    }

    public void TextEffect()
    {
        Battle.StaticSavePlayerData();
        EquipWindow.SetInven.Set();
        OffTextEffect.OffDiscoverTextEffect();
        ItemLook.Paint(Objects.discoverEquipIcon, newEquip);
        Objects.discoverEquipIcon.Owner.Scale = 0.6f;
        Objects.discoverEquipIcon.Owner.ScaleTo(1, 0.5f).Eased(Ease.OutExpo).InRealTime();
        Objects.discoverEquipNameText.Text = newEquip.name!;
        ShowsItem(true);
        renderTextEffect = Routine.Start(ItemTextRenderEffect(newEquip.RenderEquipData()));
    }

    // Before: the six kinds that may come out, faint, over the dash. After: the item's lines, from the top of the box.
    static void ShowsItem(bool isShown)
    {
        var info = Objects.discoverEquipInfoText;
        Objects.discoverEquipNameText.Color = isShown ? Theme.Gold : Theme.Quiet;
        Objects.discoverPartsPreview.SetActive(!isShown);
        (info.Color, info.VerticalAlign) = isShown ? (Color.White, Align.Start) : (Theme.Quiet, Align.Center);
    }

    static void RenderGrade(Equip.Grade? grade)
    {
        var color = grade is null ? Theme.Trim : ItemLook.GradeColor(grade.Value);
        Objects.discoverEquipGlow.ColorTo(color.WithAlpha(0.6f), 0.3f).InRealTime();
        Objects.discoverEquipGradeText.Color = color;
        Objects.discoverEquipGradeText.Text = grade is null ? "" : ItemLook.GradeName(grade.Value);
    }

    Steps ItemTextRenderEffect(string text)
    {
        var lines = text.Split('\n');
        Objects.discoverEquipInfoText.Text = "";
        for (var i = 0; i < lines.Length; i++)
        {
            SoundManager.Add(Game.closeUpSound);
            Objects.discoverEquipInfoText.Text += lines[i] + "\n";

            // The grade would give away how many lines are still to come.
            RenderGrade(i == lines.Length - 1 ? newEquip.grade : null);
            yield return Wait.SecondsDespitePause(i == 0 ? 1 : 0.5f);
        }
    }
}

static class OffTextEffect
{
    public static void OffDiscoverTextEffect() => DiscoverEquip.renderTextEffect?.Stop();
}

/// <summary>The draw window's help button.</summary>
static class DiscoverEquipExplanation
{
    public static void OnClick() => ShowHelp("장뽑안내", Language.RenderString("장비뽑기설명").Replace('_', '\n'));
}
