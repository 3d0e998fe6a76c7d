namespace Brenvik.Vendors;

/// <summary>A button on a notification.</summary>
public sealed record NotificationAction(string Id, string Title);
