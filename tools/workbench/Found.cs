using System.Reflection;

namespace DadidiZudu.Workbench;

static class Found
{
    /// <summary>One of every class here that implements the interface: to add a list or a check is to add a file.</summary>
    public static IEnumerable<T> All<T>() => Assembly.GetExecutingAssembly().GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract).OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);

    public static bool Matches(this string name, string? only) =>
        only is null || name.Contains(only, StringComparison.OrdinalIgnoreCase);
}
