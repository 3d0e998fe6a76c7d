namespace Brenvik.Services.Commands;

/// <summary>An action of the player: an immediate effect, and a routine that follows it.</summary>
public abstract class BaseCommand
{
    public virtual string Name => GetType().Name;

    public abstract void Execute();

    public virtual IEnumerator<Wait> ExecuteProcessRoutine()
    {
        yield return Wait.Frame;
    }
}
