using System.Globalization;

namespace Thousandfold;

/// <summary>The five stored builds. Each is the invested levels in the order of <see cref="Ability.Names"/>, joined by commas.</summary>
static class AbilityPreset
{
    public const int Count = 5;

    static List<string> Presets => Game.player.presetAbility;

    /// <summary>Tops the presets up. A player who had none finds the build in force as the first.</summary>
    public static void CreatePreset()
    {
        if (Presets.Count < Count)
        {
            while (Presets.Count < Count)
            {
                Presets.Add(Presets.Count == 0 ? SetPreset() : ClearPreset());
            }

            SoundManager.Add(Game.collectSound);
            Log.Info("생성.");
        }

        Objects.createAbilityPresetButtonText.Owner.Parent!.Hide();
        Array.ForEach(Objects.abilityPresetButtons, button => button.Show());
        Array.ForEach(Objects.saveAbilityPresetButtons, button => button.SetActive(!AbilityButton.isDown));
    }

    /// <summary>The build in force.</summary>
    public static string SetPreset() => string.Join(',', Ability.Names.Select(Ability.GetAbilityLevel));

    /// <summary>The empty build.</summary>
    public static string ClearPreset() => string.Join(',', Ability.Names.Select(_ => 0));

    /// <summary>Puts a build in force; traits beyond its end keep their levels. A damaged one changes nothing and gives false.</summary>
    public static bool LoadPreset(string? preset)
    {
        var levels = new List<int>();
        foreach (var piece in (preset ?? "").Split(',').Take(Ability.Names.Length))
        {
            if (!int.TryParse(piece, CultureInfo.InvariantCulture, out var level))
            {
                return false;
            }

            levels.Add(level);
        }

        foreach (var (ability, level) in Ability.Names.Zip(levels))
        {
            Game.player.AbilityLevel(ability) = level;
        }

        return true;
    }

    public static void LoadPresetIndex(int index)
    {
        if (Battle.RefusedInRun())
        {
            return;
        }

        if (LoadPreset(Presets.ElementAtOrDefault(index)))
        {
            Ability.SetAbilityWindow();
            Finish("프리셋로드완료");
        }
        else
        {
            Battle.Refuse("프리셋로드실패");
        }
    }

    public static void SavePresetIndex(int index)
    {
        if (Battle.RefusedInRun())
        {
            return;
        }

        Presets[index] = SetPreset();
        Finish("프리셋저장완료");
    }

    static void Finish(string messageKey)
    {
        SoundManager.Add(Game.collectSound);
        Battle.RenderMessage(messageKey);
        Battle.SavePlayerData();
    }
}
