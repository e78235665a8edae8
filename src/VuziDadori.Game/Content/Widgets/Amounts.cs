using System.Globalization;

namespace VuziDadori.Game.Content.Widgets;

/// <summary>How a balance reads: whole wherever its box has room, and in thousands, millions or billions where not.</summary>
public static class Amounts
{
    static readonly (int Size, string Suffix)[] Scales = [(1_000_000_000, "B"), (1_000_000, "M"), (1_000, "K")];

    /// <summary>As wide as any amount of up to four figures, in a typeface whose nought is its widest figure.</summary>
    public const string FourFigures = "0000";

    public static string Whole(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// "2.1B", "122K", "9.9K" and, where that has tenths, the shorter form without them: "2B". At most three figures,
    /// rounded down, so that nobody is shown more than is there. An amount below a thousand has none.
    /// </summary>
    public static string[] ShortForms(int amount) =>
        Abbreviated(amount, withTenths: true) is not { } tenths ? []
        : Abbreviated(amount, withTenths: false) is { } units && units != tenths ? [tenths, units]
        : [tenths];

    static string? Abbreviated(int amount, bool withTenths)
    {
        foreach (var (size, suffix) in Scales)
        {
            if (amount < size)
                continue;
            long tenths = amount * 10L / size;
            return withTenths && tenths < 100 && tenths % 10 != 0
                ? $"{tenths / 10}.{tenths % 10}{suffix}"
                : $"{tenths / 10}{suffix}";
        }
        return null;
    }

    extension(Label label)
    {
        /// <summary>Shows the amount whole, or short if the label's box cannot hold it whole.</summary>
        public Label ShowAmount(int amount)
        {
            (label.Text, label.ShortTexts) = (Whole(amount), ShortForms(amount));
            return label;
        }
    }
}
