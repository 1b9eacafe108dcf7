namespace Velmora.Game;

/// <summary>The definition of one task.</summary>
public sealed class TaskInfo
{
    public int taskId;
    public TaskTypes taskType;
    public int target;
    public string taskKey = "";
    public List<TaskParameter> taskParameters = [];

    public TaskParameter? GetTaskParameter(string parameter) => taskParameters.Find(own => own.Name == parameter);

    /// <summary>Whether a report meets every condition of this task; it may carry further parameters.</summary>
    public bool CheckTaskParameters(List<TaskParameter> parameters) =>
        taskParameters.TrueForAll(own => parameters.Exists(given => given.Name == own.Name && given.Value == own.Value));
}
