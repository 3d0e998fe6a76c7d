namespace Brenvik.Effects.FlyUIElements.Messages;

/// <summary>Told to a fly target on each arrival; <c>current</c> counts from 1.</summary>
public interface IElementsFlyCompleteMessage
{
    void ElementFlyComplete(int current, int total);
}
