namespace Thousandfold;

/// <summary>The play log that earlier versions kept on the device.</summary>
static class GamePlayLog
{
    public const string Key = "ujarotpe";

    public static void DeleteAll() => new SaveFile(Path.Combine(Stage.Current.Platform.DataFolder, "SaveFile.ptf")).Delete(Key);
}
