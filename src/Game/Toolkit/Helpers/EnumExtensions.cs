namespace Core;

/// <summary>Steps through the declared values of an enumeration, in ascending order and round again.</summary>
public static class EnumExtensions
{
    public static T Next<T>(this T src)
        where T : struct
    {
        if (!typeof(T).IsEnum)
        {
            throw new ArgumentException($"Argument {typeof(T).FullName} is not an Enum");
        }

        var values = Declared<T>.Values;
        return values[(Array.IndexOf(values, src) + 1) % values.Length];
    }

    public static T Prev<T>(this T src)
        where T : struct, Enum
    {
        var values = Declared<T>.Values;
        var index = Array.IndexOf(values, src);
        return index == 0 ? values[^1] : values[index - 1];
    }

    public static T RandomElement<T>()
        where T : struct, Enum => Declared<T>.Values.RandomElement();

    // Asking the enumeration makes a new array each time, and units ask for the other side at every step.
    private static class Declared<T>
    {
        public static readonly T[] Values = (T[])Enum.GetValues(typeof(T));
    }
}
