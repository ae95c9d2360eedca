using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace LaneShooter.Game.Tests.Kit;

/// <summary>
/// Marks a test class whose tests play long scripted sessions. Such classes start before the rest, so the run does not
/// end waiting on one of them that happened to start last.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LongSessionsAttribute : Attribute;

/// <summary>Orders the test collections with the long-session classes first, the rest in xunit's own order.</summary>
public sealed class LongSessionsFirst : ITestCollectionOrderer
{
    // xunit names a class's own collection after the class.
    private const string ClassCollectionPrefix = "Test collection for ";

    // A stable sort: within each group xunit's own order stays.
    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(c => IsLong(c) ? 0 : 1);

    private static bool IsLong(ITestCollection collection)
    {
        if (!collection.DisplayName.StartsWith(ClassCollectionPrefix, StringComparison.Ordinal)) return false;
        var type = typeof(LongSessionsFirst).Assembly.GetType(collection.DisplayName[ClassCollectionPrefix.Length..]);
        return type?.GetCustomAttribute<LongSessionsAttribute>() != null;
    }
}
