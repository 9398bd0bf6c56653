using System.Globalization;

namespace Craterfall.Game;

/// <summary>
/// Numbers and dates as the culture "ru-RU" has them, which peer messages and stored dates depend on.
/// The rules are spelled out here so that they hold on every machine, even one without culture data.
/// </summary>
public static class RuCulture
{
    const string StampFormat = "dd.MM.yyyy HH:mm:ss";

    public static CultureInfo Culture { get; } = Create();

    public static string Format(int number) => number.ToString(Culture);

    /// <summary>At most seven significant digits, with a decimal comma and no sign on zero.</summary>
    public static string Format(float number) => number == 0 ? "0" : number.ToString("G7", Culture);

    /// <summary>A stamp of fixed width: 05.03.2026 09:07:00.</summary>
    public static string Format(DateTime date) => date.ToString(StampFormat, Culture);

    /// <summary>The culture's general form, whose hour has no leading zero: 05.03.2026 9:07:00.</summary>
    public static string FormatGeneral(DateTime date) => date.ToString(Culture);

    public static int ParseInt(string text) => int.Parse(text, Culture);

    public static float ParseFloat(string text) =>
        TryParse(text, out float number) ? number : throw new FormatException($"\"{text}\" is not a number.");

    public static bool TryParse(string? text, out int number) => int.TryParse(text, Culture, out number);

    /// <summary>Refuses infinities and NaN, which would poison any position they reached.</summary>
    public static bool TryParse(string? text, out float number) =>
        float.TryParse(text, NumberStyles.Float, Culture, out number) && float.IsFinite(number);

    public static bool TryParse(string? text, out DateTime date) => DateTime.TryParse(text, Culture, out date);

    static CultureInfo Create()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = "\u00A0";
        culture.DateTimeFormat.DateSeparator = ".";
        culture.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";
        culture.DateTimeFormat.LongTimePattern = "H:mm:ss";
        return CultureInfo.ReadOnly(culture);
    }
}
