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
    Console.Error.WriteLine(problem.Message);
    return 1;
}
