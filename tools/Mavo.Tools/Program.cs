/*
 * Lets shader priming end the run first, then hands over to the command that the first argument
 * names and exits with its result.
 */
using Mavo.Desktop.Rendering;
using Mavo.Desktop.Window;
using Mavo.Tools;

if (ShaderPriming.RunIfAsked(args) is { } primed)
    return primed;

var commands = Discovery.All<ICommand>().OrderBy(command => command.Name).ToList();
// With no arguments the name sought is null, which matches no command.
if (commands.Find(command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine("Commands:");
    commands.ForEach(command => Console.Error.WriteLine($"  {command.Name} {command.Usage}"));
    return 2;
}

try
{
    return chosen.Run(args[1..]);
}
catch (WindowUnavailableException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
