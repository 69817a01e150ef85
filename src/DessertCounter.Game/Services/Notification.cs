/*
 * Holds the wording of one notification, without time or id.
 */
namespace DessertCounter.Game.Services;

public sealed record Notification(string title, string body);
