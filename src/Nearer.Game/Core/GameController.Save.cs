/*
 * Moves progress between the controller's fields and the key-value store, and settles which of two
 * save files to keep. The Load methods fill fields from the store; the Save methods for albums and
 * endings only fill the store, and SaveDataToDisk then adds the time and writes it out. Flag
 * arrays travel as texts of 0 and 1, made by MyBoolDataToString and read by ReadSlots.
 * OverWriteSaveFile compares headers through Choose, replaces the store's content and reloads the
 * fields.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Nearer.Engine.Storage;

namespace Nearer.Game.Core;

public sealed partial class GameController
{
    private KeyValueStore Store => World.Service<KeyValueStore>();

    /// <summary>Loads all saved progress, writing 0 for a missing highest-scene key, then saves with a fresh time.</summary>
    public void LoadDataFromDisk()
    {
        // Serves as the fallback in CurrentLanguageCode, which prefers the Localization service's
        // language.
        language = "zh-CN";
        LoadProgress();
        SaveDataToDisk();
    }

    // The saved arrays, the final choice and the highest scenes, a missing highest scene written as 0.
    private void LoadProgress()
    {
        LoadAlbumFromDisk(Chapter1_AlbumState, 1);
        LoadAlbumFromDisk(Chapter2_AlbumState, 2);
        LoadAlbumFromDisk(Chapter3_AlbumState, 3);
        LoadClearDataFromDisk(Chapter1_Ending, 1);
        LoadClearDataFromDisk(Chapter2_Ending, 2);
        LoadClearDataFromDisk(Chapter3_Ending, 3);
        LoadAchievementFromDisk();
        LoadPlayerFinalSelect();
        Chapter2_MaxLevel = MyGetData("Chapter2_MaxLevel", 0);
        Chapter3_MaxLevel = MyGetData("Chapter3_MaxLevel", 0);
        Chapter4_MaxLevel = MyGetData("Chapter4_MaxLevel", 0);
    }

    /// <summary>
    /// Fills the caller's array in place. The key has to match the one SaveAlbumData writes, such
    /// as Chapter2_Album for chapter 2.
    /// </summary>
    public void LoadAlbumFromDisk(bool[] albumstate, int chapter) => ReadSlots(albumstate, $"Chapter{chapter}_Album");

    public void LoadClearDataFromDisk(bool[] EndingData, int chapter) => ReadSlots(EndingData, $"Chapter{chapter}_EndingData");

    public void LoadAchievementFromDisk() => ReadSlots(AchievementState, "Achievement");

    /// <summary>
    /// A missing number reads as 0 and, unlike in MyGetData, is not written back.
    /// </summary>
    public void LoadPlayerFinalSelect()
    {
        GirlName1Num = Store.GetInt("GirlName1Num") ?? 0;
        GirlName2Num = Store.GetInt("GirlName2Num") ?? 0;
        GirlName3Num = Store.GetInt("GirlName3Num") ?? 0;
    }

    /// <summary>
    /// Reading can also write: a missing key is stored with the default. A key that is present but
    /// yields no integer gives 0, not the default.
    /// </summary>
    public int MyGetData(string key, int defalut)
    {
        if (Store.HasKey(key))
            return Store.GetInt(key) ?? 0;
        Store.SetInt(key, defalut);
        return defalut;
    }

    /// <summary>
    /// One character a slot, in order: true, false, true becomes 101.
    /// </summary>
    public string MyBoolDataToString(bool[] booldata) => string.Concat(booldata.Select(b => b ? '1' : '0'));

    public void SaveAlbumData()
    {
        Store.SetString("Chapter1_Album", MyBoolDataToString(Chapter1_AlbumState));
        Store.SetString("Chapter2_Album", MyBoolDataToString(Chapter2_AlbumState));
        Store.SetString("Chapter3_Album", MyBoolDataToString(Chapter3_AlbumState));
        Store.SetString("Achievement", MyBoolDataToString(AchievementState));
    }

    /// <summary>
    /// Needs a Store.Save afterwards, as SaveAlbumData does; CreateNewSaveFile gets it from
    /// SaveDataToDisk.
    /// </summary>
    public void SaveEndingData()
    {
        Store.SetString("Chapter1_EndingData", MyBoolDataToString(Chapter1_Ending));
        Store.SetString("Chapter2_EndingData", MyBoolDataToString(Chapter2_Ending));
        Store.SetString("Chapter3_EndingData", MyBoolDataToString(Chapter3_Ending));
    }

    public void SaveDataToDisk()
    {
        Store.SetString("SaveTime", GetTimeStamp());
        Store.SetString("playerOpenId", playerOpenId);
        Store.Save();
        // The flag is set before the delayed call is queued, so further saves within that second,
        // or later while it stays set, queue no second log of the file.
        if (!IsUploadingData)
        {
            IsUploadingData = true;
            Invoke(nameof(uploadDataToCloud), 1f);
        }
    }

    /// <summary>Seconds from 1970-01-01 on the local clock to now on the local clock, halves to even.</summary>
    public string GetTimeStamp()
    {
        var now = (World.TryService<TimeProvider>() ?? TimeProvider.System).GetLocalNow().DateTime;
        // Both sides are plain clock readings, so no time zone enters: a local clock at 00:00:10
        // on 2 January 1970 gives 86410.
        var seconds = (now - new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified)).TotalSeconds;
        return ((long)Math.Round(seconds, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Leaves SaveTime alone, so a change of language does not make the local save count as newer
    /// in Choose.
    /// </summary>
    public void SaveLanguage()
    {
        Store.SetString("language", CurrentLanguageCode());
        Store.Save();
    }

    /// <summary>Writes the whole save file to the log, once a run; nothing is sent anywhere.</summary>
    public void uploadDataToCloud() => World.Log.Info("上传json数据：" + GetLocalSaveFile());

    public string GetLocalSaveFile() => Store.ToJson();

    /// <summary>
    /// The reset has to come first, because the calls after it copy the fields into the store, and
    /// SaveDataToDisk last, because it writes the store out.
    /// </summary>
    public void CreateNewSaveFile()
    {
        InitAllData();
        SaveEndingData();
        SaveAlbumData();
        SetPlayerFinalSelect();
        Store.SetInt("Chapter2_MaxLevel", Chapter2_MaxLevel);
        Store.SetInt("Chapter3_MaxLevel", Chapter3_MaxLevel);
        Store.SetInt("Chapter4_MaxLevel", Chapter4_MaxLevel);
        SaveDataToDisk();
    }

    public void ClearUpAllDataAndUpLoadToCloud()
    {
        Store.DeleteAll();
        // Keeps a later SaveDataToDisk from queuing the log again, as it is written right here.
        // The progress fields keep their values.
        IsUploadingData = true;
        uploadDataToCloud();
    }

    /// <summary>
    /// Chooses between the local save and another copy by player and save time. A copy that is no
    /// save document, or whose time is no integer, never replaces the local one, and the fields are
    /// loaded again afterwards so the next save cannot wipe progress.
    /// </summary>
    public void OverWriteSaveFile(string newSave)
    {
        // Resets fields only. The store still holds the local progress, which is read next and
        // serves as the fallback text.
        InitAllData();
        var localText = Store.ToJson();
        var localTime = Store.GetString("SaveTime") ?? "0";
        var localId = Store.GetString("playerOpenId") ?? "";
        World.Log.Info("playerOpenIdLocal:" + localId);
        var chosen = Choose(newSave, localText, localTime, localId);
        // If the store refuses the chosen text, the local one is put back before the fields are
        // loaded from it.
        if (!Store.TryOverwrite(chosen))
            Store.TryOverwrite(localText);
        LoadProgress();
    }

    /// <summary>
    /// The tests run in order: readable, same player, time present, time an integer, newer. A copy
    /// with another player's id is therefore taken before its time is looked at. For the same
    /// player, local 100 against 200 takes the copy, while equal times keep the local save.
    /// </summary>
    private string Choose(string newSave, string localText, string localTime, string localId)
    {
        var (cloudTime, cloudId, valid) = ReadHeader(newSave);
        if (!valid)
        {
            World.Log.Warning("云存档无法读取，保留本地存档");
            return localText;
        }
        World.Log.Info("playerOpenIdCloud:" + cloudId);
        if (localId != cloudId)
        {
            World.Log.Info("云存档的玩家和登录玩家不是同一个玩家，用云存档");
            return newSave;
        }
        World.Log.Info("云存档的玩家和登录玩家是同一个玩家");
        if (cloudTime == "")
        {
            World.Log.Info("云存档是老版本，用云存档覆盖本地");
            return newSave;
        }
        if (!long.TryParse(localTime, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var local)
            || !long.TryParse(cloudTime, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var cloud))
        {
            World.Log.Warning("存档时间不是整数，保留本地存档");
            return localText;
        }
        if (local < cloud)
        {
            World.Log.Info("云存档比本地新，用云存档");
            return newSave;
        }
        World.Log.Info("云存档比本地老，用本地存档");
        return localText;
    }

    /// <summary>
    /// Reads the two header values from the StringData array of Key and Value objects. A missing or
    /// non-text value comes back as an empty text with Valid still true; only a document of another
    /// shape, or one that fails to parse, is invalid. The first entry with a matching key counts.
    /// </summary>
    private static (string Time, string Id, bool Valid) ReadHeader(string json)
    {
        try
        {
            if (JsonNode.Parse(json) is not JsonObject doc || doc["StringData"] is not JsonArray strings)
                return ("", "", false);
            string Value(string key) => strings.OfType<JsonObject>()
                .FirstOrDefault(e => e["Key"] is JsonValue k && k.TryGetValue<string>(out var s) && s == key)?["Value"] is JsonValue v
                && v.TryGetValue<string>(out var text) ? text : "";
            return (Value("SaveTime"), Value("playerOpenId"), true);
        }
        catch (System.Text.Json.JsonException)
        {
            return ("", "", false);
        }
    }

    // Slot texts: "1" set, anything else not; missing slots read false, extra characters are ignored.
    private void ReadSlots(bool[] slots, string key)
    {
        var text = Store.GetString(key) ?? "";
        // Runs over the array, not the text, so old values are overwritten too: 101 read into four
        // slots gives true, false, true, false.
        for (var i = 0; i < slots.Length; i++)
            slots[i] = i < text.Length && text[i] == '1';
    }
}
