namespace Brenvik.Wrappers;

/// <summary>How a wrapped ad show ended: its placement, whether it succeeded, and its last state.</summary>
public readonly record struct AdsCallbackResult(AdsShowState State, bool Result, PLACE Place);
