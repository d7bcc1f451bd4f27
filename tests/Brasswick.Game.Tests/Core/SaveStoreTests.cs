/*
 * Checks how the store turns save text into records by key and back into text. Text goes in
 * through LoadDataToDictionary, whose result a test has to assign to gameDataDict before FetchData
 * or BuildSaveText can work on it. That dictionary can hold loaded JSON nodes and live objects,
 * and a fetch gives the typed record, or null with a log entry when the value cannot serve. Two
 * tests go through the full start-up; the others need just one frame.
 */
using System.Text.Json.Nodes;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core;

/// <summary>The save store's records: live fetches, key order, parse errors, type mismatches and a damaged profile.</summary>
public sealed class SaveStoreTests
{
    private static PlayServicesManager Store(GameFixture f)
    {
        // One frame is stepped before the static instance is read; the start-up need not finish
        // for the store to be used.
        f.Game.Step();
        return PlayServicesManager.instance!;
    }

    [Fact]
    public void A_fetch_after_a_save_returns_the_live_record_itself()
    {
        using var f = new GameFixture();
        f.StartGame();
        f.Controller.SaveData(false);
        var live = PlayerDataManager.instance!.playerData;
        // Compares references, not contents: a caller that changes the fetched record changes the
        // live one.
        Assert.Same(live, PlayServicesManager.instance!.FetchData<PlayerData>(PlayerDataManager.SaveKey));
    }

    [Fact]
    public void A_key_put_twice_keeps_its_first_position()
    {
        using var f = new GameFixture();
        var store = Store(f);
        // Entries already in the store would show up in the key comparison below.
        store.ClearDictionary();
        store.AddFileInGameData("a", new GameData());
        store.AddFileInGameData("b", new UserDeviceID("d1"));
        // The second put under "a" replaces the value, so currentDay reads 9, but the key stays
        // ahead of "b".
        store.AddFileInGameData("a", new GameData { currentDay = 9 });
        var root = JsonMapper.Parse(store.BuildSaveText())!.AsObject();
        Assert.Equal(["a", "b"], root.Select(p => p.Key).ToArray());
        Assert.Equal(9, (int)root["a"]!["currentDay"]!);
    }

    /// <summary>
    /// The first and third texts are valid JSON with the wrong root, an array and a string; the
    /// second lacks its last brace. All three end in an empty dictionary and the same message, not
    /// an exception.
    /// </summary>
    [Theory]
    [InlineData("[1,2,3]")]
    [InlineData("{\"Player\":{\"playerCash\":5}")]
    [InlineData("\"just text\"")]
    public void A_save_text_that_is_no_object_gives_no_records_and_the_parse_message(string text)
    {
        using var f = new GameFixture();
        using var log = new LogCapture();
        var dict = Store(f).LoadDataToDictionary(text);
        Assert.Empty(dict);
        Assert.True(log.Contains("Failed to parse JSON string: "));
    }

    /// <summary>
    /// The record may be a nested object, a string that itself holds JSON, or an object with an
    /// extra $type entry. That entry does not change the type created: the fetch still gives
    /// PlayerData with 44.
    /// </summary>
    public static TheoryData<string, int> StoredForms => new()
    {
        { "{\"Player\":{\"playerCash\":42}}", 42 },
        { "{\"Player\":\"{\\\"playerCash\\\":43}\"}", 43 },
        { "{\"Player\":{\"playerCash\":44,\"$type\":\"System.IO.FileInfo\"}}", 44 },
    };

    [Theory]
    [MemberData(nameof(StoredForms))]
    public void A_record_is_read_from_an_object_or_from_double_encoded_text(string saveText, int cash)
    {
        using var f = new GameFixture();
        var store = Store(f);
        store.gameDataDict = store.LoadDataToDictionary(saveText);
        Assert.Equal(cash, store.FetchData<PlayerData>("Player")!.playerCash);
    }

    /// <summary>
    /// The text around the record parses here, so loading succeeds and the failure comes only at
    /// the fetch, as null and an error.
    /// </summary>
    [Theory]
    [InlineData("{\"Player\":[1,2]}")]
    [InlineData("{\"Player\":\"{not json\"}")]
    [InlineData("{\"Player\":7}")]
    public void A_record_that_is_no_record_at_all_gives_none_with_an_error(string saveText)
    {
        using var f = new GameFixture();
        var store = Store(f);
        store.gameDataDict = store.LoadDataToDictionary(saveText);
        using var log = new LogCapture();
        Assert.Null(store.FetchData<PlayerData>("Player"));
        Assert.True(log.Contains("does not fit", LogLevel.Error));
    }

    [Fact]
    public void An_entry_of_another_type_warns_and_gives_none()
    {
        using var f = new GameFixture();
        var store = Store(f);
        // A live object of the wrong class gives null as well, but is logged as a warning, unlike
        // unreadable JSON.
        store.AddFileInGameData("Player", new GameData());
        using var log = new LogCapture();
        Assert.Null(store.FetchData<PlayerData>("Player"));
        Assert.True(log.Contains("Unexpected type GameData for key Player", LogLevel.Warning));
    }

    [Fact]
    public void A_damaged_profile_record_lets_the_start_up_finish_with_a_new_profile()
    {
        // An object stands where playerCash needs a number, so the player record is given up and a
        // new profile starts with 100. The restaurant record beside it is still read, as its 30 xp
        // shows.
        string dir = GameFixture.DataDirWithSave(
            NrbfWriter.WriteString("{\"Player\":{\"playerCash\":{\"x\":1}},\"_AllRestaurants_\":{\"restaurants\":{\"Restaurant_1\":{\"xp\":30,\"day\":3}}}}"));
        using var f = new GameFixture(dataDir: dir);
        f.StartGame();
        Assert.Equal(100, PlayerDataManager.instance!.playerData.playerCash);
        Assert.Equal(30, Brasswick.Game.Restaurant.Progression.RestaurantManager.instance!.restuarantXP);
    }

    [Fact]
    public void DeleteAllData_never_deletes_anything()
    {
        using var f = new GameFixture();
        var store = Store(f);
        store.AddFileInGameData("a", new GameData());
        store.DeleteAllData();
        Assert.Single(store.gameDataDict);
    }

    [Fact]
    public void Loaded_nodes_are_written_back_unchanged()
    {
        using var f = new GameFixture();
        var store = Store(f);
        // With b ahead of a and a null inside the array, sorting the keys or dropping nulls would
        // change the text written back.
        store.gameDataDict = store.LoadDataToDictionary("{\"x\":{\"b\":1,\"a\":[true,null]}}");
        Assert.IsAssignableFrom<JsonNode>(store.gameDataDict["x"]);
        Assert.Equal("{\"x\":{\"b\":1,\"a\":[true,null]}}", store.BuildSaveText());
    }
}
