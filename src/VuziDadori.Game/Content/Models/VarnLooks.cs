namespace VuziDadori.Game.Content.Models;

/// <summary>The ten peoples' looks, in the catalogue's order.</summary>
public static class VarnLooks
{
    public static readonly IReadOnlyList<VarnLook> All =
    [
        .. "Dadori Korvash Sellumi Brakka Ithrel Ozmun Quillon Nerivo Mossik Zephrai"
            .Split(' ')
            .Select(name => new VarnLook(name, _ => { })),
    ];
}
