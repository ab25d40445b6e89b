namespace Ringleader.Engine.Tests;

public sealed class StoredPreferencesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly StringWriter _errors = new();

    private string MainFile => Path.Combine(_folder.Path, "preferences.json");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_change_reaches_the_disk_unasked_and_comes_back_at_the_next_start()
    {
        using (var first = Open())
        {
            first.SetInt("Coin", int.MinValue);
            Assert.True(SpinWait.SpinUntil(() => File.Exists(MainFile), TimeSpan.FromSeconds(20)));
            first.SetFloat("Share", 0.1f);
            first.SetString("Record", "{\"name\":\"żółw\"}");
        }

        using var second = Open();
        Assert.Equal((int.MinValue, 0.1f), (second.GetInt("Coin"), second.GetFloat("Share")));
        Assert.Equal("{\"name\":\"żółw\"}", second.GetString("Record"));
        Assert.Empty(_errors.ToString());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coin\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Coin\": \"\\ud800\"}")]
    public void A_damaged_file_is_set_aside_each_time_and_the_backup_is_used(string damage)
    {
        Store(coins: 1);
        Store(coins: 2);
        for (var round = 0; round < 2; round++)
        {
            File.WriteAllText(MainFile, damage);
            using var preferences = Open();
            Assert.Equal(1, preferences.GetInt("Coin"));
            preferences.SetInt("Coin", 3);
        }

        Assert.Equal([damage, damage], Directory.GetFiles(_folder.Path, "*damaged*").Select(File.ReadAllText));
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_its_default_and_spoils_no_other()
    {
        File.WriteAllText(MainFile, """{"Text": "5", "Flag": true, "List": [1], "Huge": 1e999, "Half": 1.5, "Coin": 4}""");
        using var preferences = Open();
        Assert.All(["Text", "Flag", "List", "Huge", "Half"], key => Assert.Equal(7, preferences.GetInt(key, 7)));
        Assert.Equal(4, preferences.GetInt("Coin"));
    }

    [Fact]
    public void A_disk_that_takes_no_writes_keeps_the_old_file_and_is_reported_once()
    {
        Store(coins: 1);
        Directory.CreateDirectory(Path.Combine(_folder.Path, "preferences.tmp"));
        Store(coins: 2);

        using var preferences = Open();
        Assert.Equal(1, preferences.GetInt("Coin"));
        Assert.Single(_errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void A_folder_serves_one_game_at_a_time()
    {
        using (Open())
            Assert.Throws<DataFolderInUseException>(Open);
        Open().Dispose();
    }

    private StoredPreferences Open() => new(_folder.Path, _errors);

    private void Store(int coins)
    {
        using var preferences = Open();
        preferences.SetInt("Coin", coins);
    }
}
