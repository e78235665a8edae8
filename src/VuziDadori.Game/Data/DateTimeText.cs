using System.Globalization;

namespace VuziDadori.Game.Data;

/// <summary>The form in which the record and the server write a moment: "2025-3-7 14:5:0", without leading zeros.</summary>
public static class DateTimeText
{
    public static string Format(DateTime moment) => moment.ToString("yyyy-M-d H:m:s", CultureInfo.InvariantCulture);

    /// <summary>The midnight that began the moment's day.</summary>
    public static string DayStamp(DateTime moment) => Format(moment.Date);

    public static DateTime Parse(string? text) =>
        TryParse(text, out var moment) ? moment : throw new FormatException($"'{text}' is not a date and time.");

    /// <summary>Accepts leading zeros, and blanks round the numbers.</summary>
    public static bool TryParse(string? text, out DateTime moment)
    {
        moment = default;
        if (
            text?.Trim().Split(' ', 2) is not [var date, var time]
            || Numbers(date, '-') is not [>= 1 and <= 9999 and var year, >= 1 and <= 12 and var month, >= 1 and var day]
            || Numbers(time, ':')
                is not [>= 0 and < 24 and var hour, >= 0 and < 60 and var minute, >= 0 and < 60 and var second]
            || day > DateTime.DaysInMonth(year, month)
        )
            return false;
        moment = new DateTime(year, month, day, hour, minute, second);
        return true;
    }

    static int[] Numbers(string text, char separator) =>
        [
            .. text.Split(separator)
                .Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out int number) ? number : -1),
        ];
}
