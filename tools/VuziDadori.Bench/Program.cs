using System.Text.Json;
using VuziDadori.Bench;
using VuziDadori.Bench.Battle;
using VuziDadori.Bench.Server;
using VuziDadori.Bench.Window;

// Each case returns an object, which is printed as one line of JSON. A case that takes a size is named "case N", and
// the matches take options after the size. A case returns null for options that it cannot take.
var cases = new Dictionary<string, Func<int, string[], object?>>
{
    ["crowd N"] = Plain(CrowdBench.Run),
    ["frame N"] = Plain(FrameBench.Run),
    ["matches N"] = (size, options) =>
        BalanceBench.Options.Parse(options) is { } chosen ? BalanceBench.Run(size, chosen) : null,
    ["soak N"] = Plain(SoakBench.Run),
    ["leaks N"] = Plain(LeakBench.Run),
    ["stalls"] = Plain(_ => StallBench.Run()),
    ["startup"] = Plain(_ => StartupBench.Run()),
    ["server"] = Plain(_ => ServerBench.Run().GetAwaiter().GetResult()),
};

var (name, size) = args switch
{
    [var plain] when !plain.Contains(' ') => (plain, 0),
    [var sized, var text, ..] when int.TryParse(text, out var number) && number > 0 => ($"{sized} N", number),
    _ => ("", 0),
};
string[] options = size > 0 ? args[2..] : [];
if (!cases.TryGetValue(name, out var run) || run(size, options) is not { } result)
{
    var named = cases.Keys.Select(key => key == "matches N" ? $"{key} {BalanceBench.Options.Usage}" : key);
    Console.Error.WriteLine($"Name one case: {string.Join(", ", named)}.");
    return 2;
}

var json = new JsonSerializerOptions { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };
Console.WriteLine(JsonSerializer.Serialize(result, json));
return 0;

static Func<int, string[], object?> Plain(Func<int, object> run) =>
    (size, options) => options.Length == 0 ? run(size) : null;
