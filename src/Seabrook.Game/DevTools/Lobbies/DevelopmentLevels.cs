using System.Text.Json.Nodes;

namespace Seabrook.Game.DevTools;

/// <summary>Reads one level's record from the level designers' server.</summary>
public static class DevelopmentLevels
{
    public const string MainPath = "/seabrook/api.php";
    public const string AutoTestLobbyPath = "/lagoonialife/api.php";

    public static void Fetch(string path, int level, bool sandbox, Action<WebRequest, WebResponse> onComplete)
    {
        var command = new JsonObject { ["cmd"] = "get_data", ["id"] = 0 };
        if (sandbox)
            command["sandbox"] = true;
        command["params"] = new JsonObject { ["op"] = "select", ["from"] = "spec_game", ["where"] = new JsonObject { ["gid"] = level } };

        var request = WebRequest.PostForm(GameSettings.Current.DevelopmentServerAddress + path, ("commands", command.ToJsonString()));
        Web.Send(request, response => onComplete(request, response));
    }

    /// <summary>The record in a reply. A failed or malformed one is logged and gives none.</summary>
    public static LevelData? Read(WebResponse response)
    {
        if (response.IsSuccess && FieldJson.TryFromJson<Row[]>(response.Text, out var rows) && rows is [{ result: { } record }, ..])
            return record;

        EngineLog.Error($"The development server sent no level: {response.Error ?? "its reply is malformed"}.");
        return null;
    }

    /// <summary>Hands the record in a reply, if there is one, to the level cache.</summary>
    public static LevelData? Cache(WebResponse response)
    {
        var record = Read(response);
        if (record is not null)
            DataManager.LevelData.UpdateLevelData(record);
        return record;
    }

    /// <summary>
    /// Opens the board scene with a record, without a life and without the entry effect. A record that the board would refuse is refused
    /// here, and the lobby stays. False if it was.
    /// </summary>
    public static bool Play(LevelData record)
    {
        if (!LevelAdmission.Admit(record))
            return false;

        HearthtaleGlobalDataStorage.Instance.loadLevelData = record;
        UILoadingBlocker.Instance.IsGameStartEffectEnd = true;
        SceneController.SwitchScene(EnumSceneNames.Ingame_LandScape);
        return true;
    }

    /// <summary>One element of a reply.</summary>
    public sealed class Row
    {
        public LevelData? result;
    }
}
