/*
 * Checks that saved preferences survive failures, damage and crashes. The tests run a
 * PreferenceStore over an in-memory folder whose operations can be made to fail, with a clock that
 * moves only when told to. AfterACrash opens a second store on a copy of the files, and so shows
 * what a new process would find while the first store is still open. One test uses a real
 * directory, because it depends on how an existing file is overwritten.
 */
using System.Text;
using System.Text.Json.Nodes;
using Vantora.Platform.Storage;

namespace Vantora.Tests.Platform;

public sealed class PreferenceStoreTests : IDisposable
{
    private const string Current = "preferences.json";

    private readonly MemoryFolder folder = new();
    private readonly TestClock time = new();
    private readonly TestLog log = new();

    [Fact]
    public void AFramesChangesAreWrittenTogetherAtItsEnd()
    {
        using PreferenceStore store = Open(folder);
        store.SetInt("coins", -5);
        store.SetString("when", "now");
        // A minute without Commit must write nothing, or a file could hold half of one frame's
        // changes.
        time.Advance(TimeSpan.FromMinutes(1));
        Assert.Empty(folder.Files);

        store.Commit();
        time.Advance(TimeSpan.FromTicks(1));

        using PreferenceStore reopened = Open(folder);
        Assert.Equal((-5, "now"), (reopened.GetInt("coins"), reopened.GetString("when")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void WhicheverOperationFailsTheLastGoodFileStaysWholeAndTheWriteIsTriedAgain(int failing)
    {
        using PreferenceStore store = Open(folder);
        store.SetInt("coins", 3000);
        // Puts a good file in place first, so that there is something to lose when the next save
        // fails.
        store.Save();
        int operation = 0;
        // Counts the folder's operations and fails only the chosen one. With 2, the first
        // succeeds, the second fails and the later ones succeed, including those of the retry.
        folder.Fails = () => ++operation == failing;

        store.SetInt("coins", 0);
        store.SetInt("unlock", 3000);
        Assert.False(store.Save());
        Assert.Single(log.Errors);
        // Both values are the old ones: coins spent without the unlock would mean a half-written
        // purchase.
        Assert.Equal((3000, 0), AfterACrash());

        // Nobody calls Save again; the passing of ten seconds alone brings the second attempt.
        time.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal((0, 3000), AfterACrash());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 30")]
    [InlineData("\0\0\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{\"coins\": 1, \"coins\": 2}")]
    [InlineData("{\"coins\": \"\\ud800\"}")]
    [InlineData("{\"co\u00ffins\": 1}")]
    [InlineData("{\"when\": \"63\u00b9\"}")]
    public void ADamagedFileIsSetAsideAndThePreviousOneUsed(string damage)
    {
        byte[] damaged = Encoding.Latin1.GetBytes(damage);
        // The first name for a damaged file is already taken, so the new one must go to number 2
        // and leave this one untouched.
        folder.Files["preferences.damaged-1.json"] = [1];
        // Two saves are needed: the second makes the file holding 100 the previous one, and that
        // is what must come back once the file holding 200 is damaged.
        using (PreferenceStore earlier = Open(folder))
        {
            earlier.SetInt("coins", 100);
            earlier.Save();
            earlier.SetInt("coins", 200);
            earlier.Save();
        }

        folder.Files[Current] = damaged;
        using PreferenceStore store = Open(folder);
        store.SetInt("unlock", 1);
        store.Save();

        Assert.Equal((100, 1), AfterACrash());
        Assert.Equal([1], folder.Files["preferences.damaged-1.json"]);
        Assert.Equal(damaged, folder.Files["preferences.damaged-2.json"]);
        Assert.Contains(log.Warnings, line => line.Contains("damaged"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AFileThatCannotBeReadOrSetAsideIsNotANewGame(int failing)
    {
        folder.Files[Current] = "garbage"u8.ToArray();
        int operation = 0;
        folder.Fails = () => ++operation == failing;
        // Opening must throw whichever step fails. Starting empty instead would let the next save
        // replace a player's progress.
        Assert.Throws<StorageException>(() => Open(folder));
    }

    [Fact]
    public void ValuesOfTheWrongTypeOrRangeReadAsAbsentAndAreKept()
    {
        // The value of "big" is one more than the largest int, 2147483647.
        const string Content = """{"text": "7", "big": 2147483648, "half": 1.5, "none": null, "list": [1], "number": 7}""";
        folder.Files[Current] = [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(Content)];
        using PreferenceStore store = Open(folder);

        Assert.All(["text", "big", "half", "none", "list", "absent"], key => Assert.Equal(0, store.GetInt(key)));
        Assert.Null(store.GetString("number"));
        store.SetInt("number", 7);
        store.Save();
        // The values that could not be read as asked are still in the file after a save.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(Content), JsonNode.Parse(folder.Files[Current])));
    }

    [Fact]
    public void AFullDiskThatAlsoHoldsTheLogLosesNothing()
    {
        using var fullLog = new FullDisk();
        // The log throws on writing as well, so reporting the failed save must not itself break
        // Save or stop the retry.
        using var store = new PreferenceStore(folder, new Log(fullLog, time), time);
        folder.Fails = () => true;
        store.SetInt("coins", 7);
        Assert.False(store.Save());

        folder.Fails = () => false;
        time.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal((7, 0), AfterACrash());
    }

    [Fact]
    public void ALongerTemporaryFileLeftByACrashDoesNotSpoilTheNextSave()
    {
        using var data = new TemporaryFolder();

        // With no earlier save to back up, the new one is the first to go through the temporary file.
        File.Delete(data.PreferencesPath);
        // Much longer than the JSON to be saved: if the file were overwritten without being cut,
        // the remaining x characters would follow the JSON and make it unreadable.
        File.WriteAllText(Path.Combine(data.Path, "preferences.tmp"), new string('x', 1000));
        using var disk = new DataFolder(data.Path);
        using PreferenceStore store = Open(disk);

        store.SetInt("coins", 7);

        // The tuple is evaluated from left to right, so the save is done before the file is read.
        Assert.Equal((true, 7), (store.Save(), data.Stored("coins")));
    }

    public void Dispose() => log.Dispose();

    private PreferenceStore Open(IDataFolder files) => new(files, new Log(log, time), time);

    /// <summary>
    /// The copy has its own folder without the failure hook, so reading works even while the
    /// original folder is failing. An absent key reads as 0.
    /// </summary>
    private (int Coins, int Unlock) AfterACrash()
    {
        using PreferenceStore store = Open(new MemoryFolder { Files = new(folder.Files) });
        return (store.GetInt("coins"), store.GetInt("unlock"));
    }

    private sealed class FullDisk : StringWriter
    {
        public override void WriteLine(string? value) => throw new IOException("No space left on device");
    }
}
