using System.Globalization;

namespace Lumora.Client.Reports;

/// <summary>Dates as the web API takes them. Days and moments count the local calendar's milliseconds as if it were UTC.</summary>
public static class Stamps
{
    public static string Today => Day(App.Now);

    /// <summary>Like <see cref="Today"/>, with the time of day.</summary>
    public static string Moment => Milliseconds(App.Now);

    /// <summary>The present UTC time, written out.</summary>
    public static string Time => App.Current.Platform.Clock.GetUtcNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);

    public static string Day(DateTime day) => Milliseconds(day.Date);

    private static string Milliseconds(DateTime local) =>
        (local - DateTime.UnixEpoch).TotalMilliseconds.ToString("0", CultureInfo.InvariantCulture);
}
