/*
 * Joins the task definitions from a JSON asset to the player's stored progress, and advances that
 * progress as the game reports events. Start loads both and only then marks the manager ready,
 * which SaveData waits for. A report goes to the open tasks whose type and parameters match: the
 * helper changes the value, then AchievementChanged tells the subscribers. Definitions and
 * progress are separate lists, linked by taskId.
 */
using System.Text.Json;

namespace Velmora.Game;

/// <summary>Keeps the task list and passes the game's reports on to it. Tasks advance only once it is given a helper.</summary>
public sealed class AchievementManager : SingletonComponent<AchievementManager>
{
    public const string filePathGooglePlay = "Json/Achievements_GooglePlay";
    public const string filePathGameCenter = "Json/Achievements_GameCenter";

    public List<TaskInfo> taskList = [];
    public IAchievementHelper? achievementHelper;
    private List<ActiveTask> activeTaskList = [];

    public delegate void AchievementChangedEvent(ActiveTask activeTask);

    public event AchievementChangedEvent? AchievementChanged;

    /// <summary>Reports something the player did. The parameters are a flat list of names and values.</summary>
    public void DataInputForTask(TaskTypes taskType, int amount, params string[]? taskParameters)
    {
        // FindAll builds a new list, so subscribers may report again or complete tasks without
        // disturbing this loop. Completed tasks are left out and raise no further events.
        foreach (ActiveTask task in activeTaskList.FindAll(task => !task.isCompleted))
        {
            if (!task.CheckTask(taskType, taskParameters))
                continue;

            // The helper comes first, so that subscribers see the new value. Without a helper the
            // event is still raised, with the value unchanged.
            achievementHelper?.UpdateAchievementValue(task, amount);
            AchievementChanged?.Invoke(task);
        }
    }

    public TaskInfo? GetTaskInfo(int taskId) => taskList.Find(task => task.taskId == taskId);

    public ActiveTask? GetActiveTask(int taskId) => activeTaskList.Find(task => task.taskId == taskId);

    public bool HasActiveTask(int taskId) => GetActiveTask(taskId) is not null;

    public void AddDelegate(IAchievementSubscriber? subscriber)
    {
        if (subscriber is not null)
            AchievementChanged += subscriber.AchievementChanged;
    }

    public void RemoveDelegate(IAchievementSubscriber? subscriber)
    {
        if (subscriber is not null)
            AchievementChanged -= subscriber.AchievementChanged;
    }

    public void ShowAchievementsUI() => GooglePlayManager.Instance.ShowAchievementsUI();

    /// <summary>Does nothing: this platform has no game service that keeps tasks.</summary>
    public void SendDataToServerSide(string taskKey, ActiveTask activeTask) { }

    public override void LoadData()
    {
        // Blank or absent text means an empty task list rather than an error.
        taskList = string.IsNullOrWhiteSpace(Assets.FindText(filePathGooglePlay)) ? [] : Assets.ReadJson(filePathGooglePlay, TaskJson.Default.Definitions);
        // Progress finds its definition by taskId, and a lookup returns the first match, so a
        // second task with the same id could not be reached. Loading stops here instead.
        if (SameIds.In(taskList, "tasks", task => task.taskId, task => task.taskKey) is { } problem)
            throw new AssetException(filePathGooglePlay + ".json", problem);
        activeTaskList = StoredValues.Json(OrvennConstants.PLAYERPREFS_KEY_ACHIEVEMENT, TaskJson.Default.Progress) ?? [];
        // Null entries have to go before the lookups below, which read taskId from each element.
        if (activeTaskList.RemoveAll(task => task is null) > 0)
            StoredValues.SetAside(OrvennConstants.PLAYERPREFS_KEY_ACHIEVEMENT, "some of its tasks are missing");

        // A definition without stored progress, such as on a first start, gets an entry that
        // begins at zero.
        foreach (TaskInfo definition in taskList)
        {
            if (!HasActiveTask(definition.taskId))
                activeTaskList.Add(new ActiveTask { taskId = definition.taskId });
        }

        foreach (ActiveTask task in activeTaskList)
        {
            // The link is not stored, so it is restored at each load. A task whose definition is
            // gone gets null: it matches no report, but stays in the list and is saved again.
            task.taskInfo = GetTaskInfo(task.taskId);
            // With AchievementHelper, an amount of 0 adds nothing, but it works out the unsaved
            // percentage and rereads values such as the coin count.
            achievementHelper?.UpdateAchievementValue(task, 0);
        }
    }

    public override void SaveData()
    {
        // Until loading is done the list may be empty or incomplete, and saving it would overwrite
        // the player's stored progress.
        if (!IsReady())
            return;

        Preferences.Set(OrvennConstants.PLAYERPREFS_KEY_ACHIEVEMENT, JsonSerializer.Serialize(activeTaskList, TaskJson.Default.Progress));
        Preferences.Flush();
    }

    protected override void Start()
    {
        // Ready is set last, so a load that throws leaves the stored progress unsaved over.
        LoadData();
        SetManagerReady();
    }
}
