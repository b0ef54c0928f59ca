/// <summary>Spreads costly work, such as the search for the nearest enemy, over frames. A full queue drops what it is offered.</summary>
public sealed class TaskManager : IUpdatable
{
    private const int MaxTasks = 450;
    private const int MaxNormalTasks = 300;
    private const int TasksPerUpdate = 5;
    private const int BusyTasksPerUpdate = 8;
    private const float LogTime = 5;

    [Inject] private readonly UpdateRunner _updater = null!;

    private readonly List<TaskData> _taskDataList = new(MaxTasks);
    private readonly List<TaskData> _taskDataToDeleteList = new(TasksPerUpdate);
    private int _maxActiveTasksCount;
    private float _nextLogTime = float.MinValue;
    private bool _isInitialized;

    /// <returns>Whether the task was queued: a full queue drops it.</returns>
    public bool AddTask(Action task, Component component) => Add(new(task, component, IsForced: false));

    /// <returns>Whether the task was queued: a full queue drops it.</returns>
    public bool AddTask(Action task) => Add(new(task, null, IsForced: true));

    public void Update()
    {
        if (Clock.Now > _nextLogTime)
            LogPeak();

        var waiting = _taskDataList.Count;
        var budget = Math.Min(waiting, waiting > MaxNormalTasks ? BusyTasksPerUpdate : TasksPerUpdate);
        for (var i = 0; i < budget; i++)
        {
            var data = _taskDataList[i];

            // A task that throws is logged and goes like any other, so that it can neither stall the queue nor run its neighbours twice.
            if (data.IsForced || data.Component.Exists())
                Guard.Run(data.Task);
            _taskDataToDeleteList.Add(data);
        }

        foreach (var data in _taskDataToDeleteList)
            _taskDataList.Remove(data);
        _taskDataToDeleteList.Clear();
    }

    private bool Add(TaskData data)
    {
        if (!_isInitialized)
        {
            _updater.Add(this);
            _isInitialized = true;
        }

        if (_taskDataList.Count >= MaxTasks)
            return false;

        _taskDataList.Add(data);
        _maxActiveTasksCount = Math.Max(_maxActiveTasksCount, _taskDataList.Count);
        return true;
    }

    private void LogPeak()
    {
        Journal.Info($"TaskManager: {_maxActiveTasksCount} max active tasks");
        (_maxActiveTasksCount, _nextLogTime) = (0, Clock.Now + LogTime);
    }
}
