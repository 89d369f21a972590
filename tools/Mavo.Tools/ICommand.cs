namespace Mavo.Tools;

/// <summary>A developer command. Implementing this is all it takes to add one.</summary>
internal interface ICommand
{
    string Name { get; }

    /// <summary>The arguments and the purpose, in one line.</summary>
    string Usage { get; }

    /// <summary>Takes the arguments after the name and returns the exit code.</summary>
    int Run(string[] arguments);
}
