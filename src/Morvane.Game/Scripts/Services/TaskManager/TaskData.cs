/// <summary>A piece of queued work. Unless it is forced, it lapses with its component.</summary>
public readonly record struct TaskData(Action Task, Component? Component, bool IsForced);
