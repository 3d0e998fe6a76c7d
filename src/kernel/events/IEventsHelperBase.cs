namespace Brenvik.Events;

/// <summary>Marks an event entry of either kind.</summary>
public interface IEventsHelperBase;
