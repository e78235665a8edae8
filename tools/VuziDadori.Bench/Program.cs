using System.Text.Json;
using VuziDadori.Bench;
using VuziDadori.Bench.Battle;
using VuziDadori.Bench.Server;
using VuziDadori.Bench.Window;

// Each case returns an object, which is printed as one line of JSON. A case that takes a size is named "case N".
var cases = new Dictionary<string, Func<int, object>>
{
    ["crowd N"] = CrowdBench.Run,
    ["frame N"] = FrameBench.Run,
    ["matches N"] = BalanceBench.Run,
    ["soak N"] = SoakBench.Run,
    ["leaks N"] = LeakBench.Run,
    ["stalls"] = _ => StallBench.Run(),
    ["startup"] = _ => StartupBench.Run(),
    ["server"] = _ => ServerBench.Run().GetAwaiter().GetResult(),
};

var (name, size) = args switch
{
    [var plain] when !plain.Contains(' ') => (plain, 0),
    [var sized, var text] when int.TryParse(text, out var number) && number > 0 => ($"{sized} N", number),
    _ => ("", 0),
};
if (!cases.TryGetValue(name, out var run))
{
    Console.Error.WriteLine($"Name one case: {string.Join(", ", cases.Keys)}.");
    return 2;
}

var json = new JsonSerializerOptions { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };
Console.WriteLine(JsonSerializer.Serialize(run(size), json));
return 0;
