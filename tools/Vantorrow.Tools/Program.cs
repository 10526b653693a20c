/*
 * Runs the chosen command with the library's exception handler off, so that a StartupException
 * reaches the catch and prints only its message.
 */
using System.CommandLine;
using Vantorrow.Desktop;
using Vantorrow.Tools;

try
{
    var tools = new RootCommand("Tools for working on Vantorrow.") { GalleryCommand.Create(), SoundsCommand.Create(), BenchCommand.Create() };
    return tools.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
