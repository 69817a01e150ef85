namespace DessertCounter.Game.Services;

/// <summary>One notification a day at a local time, from tomorrow on.</summary>
public sealed record NotificationAtTime(TimeOnly time, IReadOnlyList<Notification> notifications);
