namespace Thousandfold;

/// <summary>A record travels as the text of a save file, which exists only while that text is made or read.</summary>
static class TransferFile
{
    const string filep = "/Zar.ptf";

    static string FullPath => Stage.Current.Platform.DataFolder + filep;

    /// <summary>Null when the disk refuses.</summary>
    public static string? TextOf(PlayerData player) =>
        Use(file => file.Write(Battle.CloudSaveData, player, indented: true) ? File.ReadAllText(file.Path) : null);

    /// <summary>The record, checked and repaired like a local save; null when the text holds none.</summary>
    public static PlayerData? RecordOf(string text) => Use(file =>
    {
        File.WriteAllText(file.Path, text);
        return file.Read<PlayerData>(Battle.CloudSaveData).Value is { } record && Battle.MakePlayable(record) ? record : null;
    });

    static T? Use<T>(Func<SaveFile, T?> work)
        where T : class
    {
        try
        {
            // One may be left from a crash.
            File.Delete(FullPath);
            var result = work(new SaveFile(FullPath));
            File.Delete(FullPath);
            return result;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"\"{FullPath}\" cannot be used.", error);
            return null;
        }
    }
}
