namespace Brenvik.Bonus;

/// <summary>A number between the track's steps: the one at or below it and the one above it, each 0 when there is none.</summary>
public readonly record struct StepRewardProgress(int lastStep, int currentStep, int nextStep);
