using Vantorrow.Desktop;

try
{
    if (Options.Parse(args, Console.Out) is { } options)
    {
        new DesktopGame(options).Run();
    }

    return 0;
}
catch (StartupException problem)
{
    // A game started from a desktop has no console to read; one started from a terminal may have no desktop.
    Console.Error.WriteLine(problem.Message);
    DesktopMessage.Show("Vantorrow cannot start", problem.Message);
    return 1;
}
