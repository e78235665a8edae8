namespace VuziDadori.Game.Content.Catalogue;

/// <summary>The computer rivals. Points are credited by name, so no two may share one.</summary>
static class RivalTable
{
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
