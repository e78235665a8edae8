/*
 * Builds the panel in which the player picks a language, and the LanguageManager that moves its
 * check mark. Each entry adds its mark to the manager's list while the grid is being built, and
 * its click calls the manager method that lights one mark by position.
 */
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Flow.Settings;

/// <summary>The language panel of the settings screen.</summary>
public static class LanguageView
{
    public static Element Build(Node managers)
    {
        var manager = managers.Add(new LanguageManager());
        var panel = Layer();
        return panel.With(
            Dialog(
                "LANGUAGE",
                640,
                panel.Hide,
                Well(
                        Grid(
                            columns: 2,
                            rowHeight: 70,
                            gap: 12,
                            Entry("English", manager.English),
                            Entry("Traditional Chinese", manager.ChineseTribitional),
                            Entry("Hindi", manager.Hindi),
                            Entry("Spanish", manager.Spanish),
                            Entry("French", manager.French),
                            Entry("Arabic", manager.Arabic)
                        )
                    )
                    .High(Length.Fit),
                Group(10, Icon(Icons.Language, 34), Label("The game's texts are English only.", 20))
            )
        );

        // The order of these calls sets the order of the marks, and the manager's methods use
        // fixed positions. Hindi must stay third, for example, because its method lights index 2;
        // a moved entry would light another language's mark.
        Button Entry(string language, Action choose)
        {
            var mark = CheckMark(40);
            manager.Highlighter.Add(mark);
            return CardButton(Row(8, InkLabel(language).Left(), mark).Pad(10, 0, 4, 0)).Fill().OnClick(choose);
        }
    }
}
