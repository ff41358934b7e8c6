/*
 * Picks one of two roles from the arguments: measuring, or serving the house, which the measuring
 * process starts from this same assembly.
 */
using Velm.Benchmarks;
using Velm.Benchmarks.House;
using Velm.Platform.Hosting;

// A limit that is missed shows only in the printed table; the exit code is still 0.
const int failed = 1, misused = 2;

// The benchmark turns standard error into the client's log.
var complaints = Console.Error;
try
{
    switch (args)
    {
        case ["measure", var scratch, var artifacts]:
            Benchmark.Run(scratch, artifacts);
            return 0;
        case [FullHouse.Command, var dataFolder]:
            await FullHouse.Serve(dataFolder);
            return 0;
        default:
            complaints.WriteLine("Start the benchmark with ./bench");
            return misused;
    }
}
catch (Exception error) when (error is WindowException or TimeoutException or IOException or OperationCanceledException)
{
    complaints.WriteLine(error.Message);
    return failed;
}
