using Palvane.Benchmarks;

// Every scenario runs in a fresh process, which is this program started with an argument.
if (args.Length > 0)
{
    return SandboxProcess.Serve(args);
}

foreach ((string name, double value) in WorkshopBenchmarks.Run().Concat(ShopBenchmarks.Run()))
{
    Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
}

return 0;
