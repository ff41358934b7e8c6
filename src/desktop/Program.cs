/*
 * Parses the arguments, then prints the usage, serves or opens the window; expected failures
 * become one message on standard error and exit code 1, or 2 for misuse.
 */
using Velm.Desktop;
using Velm.Platform.Hosting;

const int failed = 1, misused = 2;

try
{
    var command = CommandLine.Parse(args);
    if (command.Help) Console.WriteLine(CommandLine.Usage);
    else if (command.Serve) ServiceLauncher.Serve(command);
    else WindowLauncher.Run(command);
    return 0;
}
catch (UsageException error)
{
    Console.Error.WriteLine(error.Message);
    return misused;
}
catch (Exception error) when (error is WindowException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return failed;
}
