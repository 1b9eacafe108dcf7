using System.Globalization;
using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>The player's progress on one task.</summary>
public sealed class ActiveTask
{
    public int taskId;
    public int currentValue;

    /// <summary>In percent.</summary>
    [JsonIgnore] public float progress;

    /// <summary>Null for a stored task that the game no longer defines.</summary>
    [JsonIgnore] public TaskInfo? taskInfo;

    public bool isCompleted;
    [JsonIgnore] public bool isChanged;

    /// <summary>Reads a flat list of names and values.</summary>
    public static List<TaskParameter> ConverToParamList(string[]? taskParameters)
    {
        taskParameters ??= [];
        if (taskParameters.Length % 2 == 0)
            return [.. taskParameters.Chunk(2).Select(pair => new TaskParameter { Name = pair[0], Value = pair[1] })];

        Log.Error("Wrong Parameter Count");
        return [];
    }

    public void CalculateProgress()
    {
        if (taskInfo is null)
            return;

        if (currentValue >= taskInfo.target)
        {
            LogManager.LogUnlockAchievement(taskId.ToString(CultureInfo.InvariantCulture));
            isCompleted = true;
        }

        progress = currentValue * 100f / taskInfo.target;
    }

    public bool CheckTask(TaskTypes taskType, string[]? taskParameters) =>
        taskInfo?.taskType == taskType && taskInfo.CheckTaskParameters(ConverToParamList(taskParameters));
}
