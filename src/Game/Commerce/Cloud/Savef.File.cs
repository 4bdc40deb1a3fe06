namespace Thousandfold;

// A record travels as the text of a save file, which exists only while that text is made or read.
static partial class Savef
{
    const string filep = "/Zar.ptf";

    static string FullPath => Stage.Current.Platform.DataFolder + filep;

    static void DeleteSaveFile() => File.Delete(FullPath);

    /// <summary>Null when the disk refuses.</summary>
    static string? TextOf(PlayerData player) =>
        UseFile(file => file.Write(Battle.CloudSaveData, player, indented: true) ? File.ReadAllText(file.Path) : null);

    /// <summary>The record, checked and repaired like a local save; null when the text holds none.</summary>
    static PlayerData? RecordOf(string text) => UseFile(file =>
    {
        File.WriteAllText(file.Path, text);
        return file.Read<PlayerData>(Battle.CloudSaveData).Value is { } record && Battle.MakePlayable(record) ? record : null;
    });

    static T? UseFile<T>(Func<SaveFile, T?> work)
        where T : class
    {
        try
        {
            // One may be left from a crash.
            DeleteSaveFile();
            var result = work(new SaveFile(FullPath));
            DeleteSaveFile();
            return result;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"\"{FullPath}\" cannot be used.", error);
            return null;
        }
    }
}
