/*
 * Checks that saved values outlive restarts, damage, full disks and killed processes. A save is
 * game.sav, with a temporary file used while writing (.tmp) and a previous copy (.bak) beside it;
 * the tests break these by hand and look at the status that Read gives. Thing and Sword at the end
 * are sample data for the format. The last test does the same for Preferences, which keep a file
 * of their own.
 */
using System.Diagnostics;

namespace Thousandfold.Tests;

public class SaveFileTests : StageTest
{
    string FilePath => Path.Combine(Folder, "game.sav");

    /// <summary>
    /// Makes a new SaveFile at each use, so what one call wrote reaches the next only through the
    /// disk, as after a restart.
    /// </summary>
    SaveFile Save => new(FilePath);

    [Fact]
    public void MembersAreWrittenInOrderAndReadByName()
    {
        Save.Write("other", 1);
        Save.Write("key", new Sword());
        // A class's own members come before those it inherits, enums are written by name, and the
        // field marked NotSaved is left out.
        Assert.Equal("""{"other":1,"key":{"edge":3,"Day":"Friday","name":"검","weight":2}}""", File.ReadAllText(FilePath));

        File.WriteAllText(FilePath, """{"key":{"weight":9,"unknown":[1],"Day":"Monday"}}""");
        var (status, sword) = Save.Read<Sword>("key");
        // Unknown members are skipped, and edge, absent from the file, keeps the 3 of its
        // initializer.
        Assert.Equal((SaveStatus.Loaded, 9, DayOfWeek.Monday, 3), (status, sword!.weight, sword.Day, sword.edge));
        Assert.Equal(SaveStatus.Missing, Save.Read<Sword>("absent").Status);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"key\":2")]
    [InlineData("[]")]
    [InlineData("{\"key\":\"not a number\"}")]
    public void ADamagedFileIsReplacedOnlyByAReadablePreviousCopyAndIsKept(string damage)
    {
        File.WriteAllText(FilePath, damage);
        // One object is kept for the whole test, so the refused Write and Delete come from one
        // that has already met the damage.
        var save = Save;
        Assert.Equal(SaveStatus.Unreadable, save.Read<int>("key").Status);
        Assert.False(save.Write("key", 5));
        Assert.False(save.Delete("key"));
        Assert.Equal(damage, File.ReadAllText(FilePath));

        File.WriteAllText(FilePath + ".bak", """{"key":1}""");
        Assert.Equal((SaveStatus.Recovered, 1), save.Read<int>("key"));
        // Recovery moves the damaged file aside under a new name and restores the main file, which
        // is why the next read says Loaded.
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder, "game.sav.2*"))));
        Assert.Equal((SaveStatus.Loaded, 1), save.Read<int>("key"));
    }

    [Fact]
    public void NeitherADeletedKeyNorAnEarlierGameComesBackFromThePreviousCopy()
    {
        Save.Write("key", 1);
        Save.Write("key", 2);
        Save.Delete("key");
        File.WriteAllText(FilePath, "damaged");
        // Read as int? so that an absent key gives null and can't pass for a stored 0.
        Assert.Null(Save.Read<int?>("key").Value);

        Save.Write("key", 3);
        Save.Write("key", 4);
        // A main file that is gone means a new game, even with a previous copy at hand. The first
        // write after it must also leave no old copy to recover, so the damage below is
        // Unreadable.
        File.Delete(FilePath);
        Assert.Equal(SaveStatus.Missing, Save.Read<int>("key").Status);
        Save.Write("key", 5);
        File.WriteAllText(FilePath, "damaged");
        Assert.Equal(SaveStatus.Unreadable, Save.Read<int>("key").Status);
    }

    [Fact]
    public void AFailedWriteIsReportedAndLeavesTheOldFileWhole()
    {
        Save.Write("key", 1);
        // On Linux the temporary file can be opened, but writing to /dev/full fails as on a full
        // disk. Elsewhere a directory in its place makes the opening fail.
        if (OperatingSystem.IsLinux())
        {
            File.CreateSymbolicLink(FilePath + ".tmp", "/dev/full");
        }
        else
        {
            Directory.CreateDirectory(FilePath + ".tmp");
        }

        Assert.False(Save.Write("key", 2));
        Assert.Equal((SaveStatus.Loaded, 1), Save.Read<int>("key"));
    }

    [Fact]
    public async Task AWriterKilledOverAndOverAlwaysLeavesWhatItLastSaved()
    {
        for (var kill = 0; kill < 25; kill++)
        {
            // Each round counts from its own hundred thousand, so numbers left by an earlier round
            // fall outside the range checked below.
            string[] arguments = [Path.Combine(AppContext.BaseDirectory, "SaveHammer.dll"), FilePath, $"{kill * 100_000}"];
            using var writer = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            // Waiting for a first line makes sure that a save was confirmed before the kill.
            // ReadLineAsync drops the line break, which is put back so that the next number does
            // not run into this one.
            var printed = await writer.StandardOutput.ReadLineAsync() + "\n";
            await Task.Delay(kill);
            writer.Kill();
            printed += await writer.StandardOutput.ReadToEndAsync();
            await writer.WaitForExitAsync();

            var confirmed = int.Parse(printed.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
            var (status, numbers) = Save.Read<int[]>("numbers");
            Assert.Equal(SaveStatus.Loaded, status);
            // One distinct number means the array is not a mix of two saves. It may be one ahead
            // of the last printed, if the kill came between saving and printing.
            Assert.InRange(Assert.Single(numbers!.Distinct()), confirmed, confirmed + 1);
        }
    }

    [Fact]
    public void PreferencesSurviveARestartAndFallBackWhenDamaged()
    {
        Preferences.Set("volume", 0.35f);
        // A second stage on the same folder stands for the restart.
        Open();
        Assert.Equal(0.35f, Preferences.GetFloat("volume", 1));

        File.WriteAllText(Path.Combine(Folder, "preferences.json"), "{\"volume\":\"loud\"");
        Open();
        Assert.Equal(1, Preferences.GetFloat("volume", 1));
    }

    class Thing
    {
        public string name = "검";
        public int weight = 2;
    }

    sealed class Sword : Thing
    {
        public int edge = 3;

        [NotSaved]
        public bool drawn = true;

        public DayOfWeek Day { get; set; } = DayOfWeek.Friday;
    }
}
