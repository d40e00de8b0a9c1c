namespace Tessmoor.Game.Foundation.Commands;

/// <summary>One game action, which can be done and undone any number of times.</summary>
public interface ICommand
{
    void Execute();
    void Undo();
}

/// <summary>Holds the current command: the last one set. No history is kept.</summary>
public interface ICommandInvoker
{
    void SetCommand(ICommand command);
    void Execute();
    void Undo();
}

public sealed class CommandInvoker : ICommandInvoker
{
    ICommand _currentCommand = new EmptyCommand();

    public void SetCommand(ICommand command) => _currentCommand = command;

    public void Execute() => _currentCommand.Execute();

    public void Undo() => _currentCommand.Undo();
}

/// <summary>Does nothing either way: what a released key leaves as the current command.</summary>
public sealed class EmptyCommand : ICommand
{
    public void Execute() { }

    public void Undo() { }
}
