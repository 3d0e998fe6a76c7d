namespace Brenvik.Services.Commands;

/// <summary>Several commands as one. They are executed and also taken back first to last, without their routines.</summary>
public sealed class MacroCommand(List<BaseCommand>? commands = null) : BaseCommand, IRejectCommand
{
    private readonly List<BaseCommand> _commands = commands ?? [];

    public void AddCommand(BaseCommand command) => _commands.Add(command);

    public override void Execute() => _commands.ForEach(command => command.Execute());

    public void Reject() => _commands.ForEach(command => (command as IRejectCommand)?.Reject());

    public IEnumerator<Wait> RejectProcessRoutine()
    {
        yield return Wait.Frame;
    }
}
