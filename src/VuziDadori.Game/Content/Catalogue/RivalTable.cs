/*
 * Supplies the looks and names of the computer rivals. Designs pairs the varn looks with the ranks
 * in OpensAtRank by position, and Names is a plain list.
 */
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Content.Models;

namespace VuziDadori.Game.Content.Catalogue;

/// <summary>The computer rivals. Points are credited by name, so no two may share one.</summary>
static class RivalTable
{
    /// <summary>The rank from which rivals may wear each varn's look.</summary>
    static readonly int[] OpensAtRank = [1, 1, 1, 1, 2, 3, 4, 6, 8, 10];

    /// <summary>
    /// Zip stops at the shorter list, so a look added without a rank is dropped silently. The fifth
    /// look, for example, gets rank 2. The crowd template is not built here but when the lambda is
    /// called.
    /// </summary>
    public static List<AIPlayerVarnsAsset> Designs() =>
        [
            .. VarnLooks.All.Zip(
                OpensAtRank,
                (look, rank) => new AIPlayerVarnsAsset(() => CrowdTemplates.Rival(look), rank)
            ),
        ];

    /// <summary>
    /// The 36 names are all different, and a new one must differ from them too.
    /// </summary>
    public static List<string> Names() =>
        [
            "Tarvo",
            "Mirelda",
            "Bosk",
            "Yuvani",
            "Grindle",
            "Oshka",
            "Pellam",
            "Zinnet",
            "Durrow",
            "Kessavi",
            "Umbert",
            "Lorvi",
            "Fennick",
            "Jorra",
            "Huxbel",
            "Nimra",
            "Wendric",
            "Azuli",
            "Crandor",
            "Ivvy",
            "Rumbo",
            "Selvane",
            "Torrik",
            "Eluna",
            "Quibb",
            "Vashka",
            "Drovik",
            "Olwin",
            "Pazzo",
            "Gwenna",
            "Skarn",
            "Bellu",
            "Hobrin",
            "Marzi",
            "Ulvar",
            "Tikka",
        ];
}
