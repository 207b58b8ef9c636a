/*
 * Splits a duration in seconds into calendar-like units and formats it in two ways. Both
 * formatters start from SplitTime, then differ in which zero parts they drop.
 */
namespace QuillonTools;

public static partial class Utils
{
    const int SecondsInMinute = 60;
    const int SecondsInHour = 60 * SecondsInMinute;
    const int SecondsInDay = 24 * SecondsInHour;

    /// <summary>A year has 365 days and a month 30.</summary>
    public static (int years, int months, int days, int hours, int minutes, int secs) SplitTime(float seconds)
    {
        // The order matters: tuple items are evaluated left to right, and each Take leaves the
        // remainder for the next, smaller unit. 3900 seconds give 1 hour, then 5 minutes from the
        // remaining 300, then 0 seconds.
        return (
            Take(365 * SecondsInDay),
            Take(30 * SecondsInDay),
            Take(SecondsInDay),
            Take(SecondsInHour),
            Take(SecondsInMinute),
            Take(1)
        );

        int Take(float unit)
        {
            // The cast cuts toward zero, so a last fraction of a second is dropped.
            int whole = (int)(seconds / unit);
            seconds -= whole * unit;
            return whole;
        }
    }

    /// <summary>The largest units of a duration, up to the first that is zero: "1 h 5 m".</summary>
    public static string ToShownTime(this float seconds)
    {
        var (years, months, days, hours, minutes, secs) = SplitTime(seconds);
        (int amount, char unit)[] parts =
            years != 0 ? [(years, 'y'), (months, 'm'), (days, 'd')]
            : months != 0 ? [(months, 'm'), (days, 'd')]
            : days != 0 ? [(days, 'd'), (hours, 'h')]
            : hours != 0 ? [(hours, 'h'), (minutes, 'm'), (secs, 's')]
            : minutes != 0 ? [(minutes, 'm'), (secs, 's')]
            : [(secs, 's')];
        // Stopping at the first zero also hides what follows it: 3605 seconds read "1 h", without
        // the 5 seconds.
        return parts
            .TakeWhile(part => part.amount != 0)
            .PrintCollection(" ", "0 s", toString: part => string.Create(useDot, $"{part.amount} {part.unit}"));
    }

    /// <summary>Minutes and seconds, and larger units when there are any, with no padding: "1:0:5".</summary>
    public static string ToShownTimeShort(this float seconds)
    {
        var (years, months, days, hours, minutes, secs) = SplitTime(seconds);
        int[] larger = [years, months, days, hours];
        // Only leading zeros go, so that later positions keep their meaning: 86405 seconds read
        // "1:0:0:5". Minutes and seconds are added afterwards and stay even when zero, as in
        // "0:5".
        return larger
            .SkipWhile(part => part == 0)
            .Concat([minutes, secs])
            .PrintCollection(":", toString: part => part.ToString(useDot));
    }
}
