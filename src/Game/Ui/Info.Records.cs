/*
 * Writes the record tab as one rich-text string into infoText. RenderRecords puts the player's
 * lasting counters first and the blessings held in Battle.blessRecord below them. Info.RenderInfo
 * calls it after clearing the panel, and it brings back the two buttons hidden there.
 */
namespace Thousandfold;

partial class Info
{
    static void RenderRecords()
    {
        var counters = string.Concat(Counters(Game.player).Select(line => $"{Language.RenderString(line.Key)} : {line.Count}\n"));
        var blessings = string.Concat(Battle.blessRecord.Select(taken => BlessingLine(Stat.RenderStatLanguage(taken.Kind), taken.Grade)));
        infoText.Text = $"<size=65>{Language.RenderString("타워")}</size>\n{counters}\n{blessings}";
        Calculator.ActiveOnUpSizingEffect(Objects.dictionaryButtonObj);
        Calculator.ActiveOnUpSizingEffect(Objects.noticeButton2Obj);
    }

    /// <summary>
    /// A difficulty from 1 to 7 has a line only if its record is above 0: with records at 1 and 3
    /// alone, 1난도최고기록 and 3난도최고기록 follow the overall record.
    /// </summary>
    static (string Key, int Count)[] Counters(PlayerData player) =>
    [
        ("타워최고기록", player.FloorRecord),
        .. Enumerable.Range(1, 7)
            .Where(difficulty => player.floorRecords[difficulty] > 0)
            .Select(difficulty => ($"{difficulty}난도최고기록", player.floorRecords[difficulty])),
        ("타워플레이횟수", player.towerPlayCount),
        ("타워100층클횟수", player.tower100ClearCount),
        ("보스잡은횟수", player.bossClearCount),
        ("축복횟수", player.getBlessCount),
        ("티어2축복횟수", player.getRareBlessCount),
        ("티어3축복횟수", player.getHeroBlessCount),
        ("티어4축복횟수", player.getLegendaryBlessCount),
        ("티어5축복횟수", player.getHyperBlessCount),
        ("미선택횟수", player.notSelectCount),
        ("유물획득횟수", player.getArtifactCount),
    ];

    /// <summary>
    /// A grade without a case here gives an empty string, so its blessing takes up no line.
    /// </summary>
    static string BlessingLine(string name, Equip.Grade grade) => grade switch
    {
        Equip.Grade.Normal => $"{name}\n",
        Equip.Grade.Rare => $"<color=green>{name}</color>\n",
        Equip.Grade.Hero => $"<color=purple>{name}</color>\n",
        Equip.Grade.Legendary => $"<color=red>{name}</color>\n",
        _ => "",
    };
}
