using Velm.Benchmarks;
using Velm.Benchmarks.House;
using Velm.Platform.Hosting;

const int Failed = 1, Misused = 2;

try
{
    switch (args)
    {
        case ["measure", var scratch, var screens]:
            Benchmark.Run(scratch, screens);
            return 0;
        case [FullHouse.Command, var dataFolder]:
            await FullHouse.Serve(dataFolder);
            return 0;
        default:
            Console.Error.WriteLine("Start the benchmark with ./bench");
            return Misused;
    }
}
catch (Exception error) when (error is WindowException or TimeoutException or IOException or OperationCanceledException)
{
    Console.Error.WriteLine(error.Message);
    return Failed;
}
