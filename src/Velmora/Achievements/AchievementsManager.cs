using System.Reflection;
using Brindlecove.LogKit;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Player;

namespace Brindlecove.Velmora.Achievements;

/// <summary>
/// The registry of achievements. One goes from locked to pending (its rule held and its badge is queued), to stored in the
/// progress, to rewarded (the map has announced it). What is still pending when another screen binds its rules is dropped.
/// </summary>
public sealed class AchievementsManager : Component
{
    private const BindingFlags InstanceMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ILog log = LogManager.GetLogger("AchievementsManager");

    // Each screen that can be played, with the rules that it declares or takes from an interface.
    private static readonly (Type Owner, MethodInfo Rule)[] DeclaredRules =
    [
        .. from type in typeof(AchievementsManager).Assembly.GetTypes()
           where type is { IsClass: true, IsAbstract: false, IsGenericTypeDefinition: false }
           from rule in RulesOf(type)
           select (type, rule),
    ];

    [Inject] private readonly PlayerProgress playerProgress = null!;
    [Inject] private readonly App app = null!;

    private readonly Dictionary<string, Achievement> achievements = [];
    private readonly List<Achievement> cachedAchievements = [];
    private readonly HashSet<string> unlocked = [];
    private readonly Queue<Achievement> badges = new();

    /// <summary>All of them, in their order.</summary>
    public List<Achievement> Achievements => [.. achievements.Values];

    /// <summary>Those of the controller that bound its rules last, in the order in which they are tried.</summary>
    public IReadOnlyList<Achievement> BoundAchievements => cachedAchievements;

    /// <summary>Binds a controller's rule methods in place of the last controller's.</summary>
    public void AddRules(object obj)
    {
        if (!app.IsAchievementsSupported)
        {
            return;
        }

        cachedAchievements.Clear();
        var rules = RulesOf(obj.GetType());
        if (obj is IOrderedRules ordered)
        {
            var order = ordered.RuleOrder.ToList();
            rules = rules.OrderBy(method => order.IndexOf(method.GetCustomAttribute<AchievementAttribute>()!.Order));
        }

        foreach (var method in rules)
        {
            var achievement = achievements[Declaration(method, obj.GetType()).Id];
            achievement.Rule = method.CreateDelegate<Func<bool>>(obj);
            cachedAchievements.Add(achievement);
        }

        badges.Clear();
        unlocked.Clear();
    }

    public void CheckAchievementRules()
    {
        var open = cachedAchievements.FindAll(a => !unlocked.Contains(a.Id) && !playerProgress.GetIsAchievementUnlocked(a.Id, out _));
        foreach (var achievement in open.Where(achievement => achievement.Rule!()))
        {
            log.Log("unlocked " + achievement.Id);
            unlocked.Add(achievement.Id);
            badges.Enqueue(achievement);
        }
    }

    /// <summary>Hands over the queue of new badges; the callback takes them out as it shows them.</summary>
    public void ShowBadges(Action<Queue<Achievement>>? showBadge)
    {
        if (app.IsAchievementsSupported)
        {
            showBadge?.Invoke(badges);
        }
    }

    /// <summary>Puts the pending unlocks in the progress, not yet rewarded. It does not save.</summary>
    public void SetAchievements()
    {
        foreach (var id in unlocked)
        {
            playerProgress.SetIsAchievementUnlocked(id, isRewarded: false);
        }

        unlocked.Clear();
    }

    /// <summary>The stored achievements that the map has still to announce.</summary>
    public IEnumerable<Achievement> GetAchievementsToUnlock() =>
        achievements.Values.Where(
            achievement => playerProgress.GetIsAchievementUnlocked(achievement.Id, out var isRewarded) && !isRewarded);

    public bool GetIsAchievementUnlocked() => GetAchievementsToUnlock().Any();

    protected override void OnStarted()
    {
        if (!app.IsAchievementsSupported)
        {
            return;
        }

        log.Log($"scanning {typeof(AchievementsManager).Assembly.GetName().Name}");
        foreach (var declaration in DeclaredRules.Select(found => Declaration(found.Rule, found.Owner)).OrderBy(found => found.Order))
        {
            achievements.TryAdd(declaration.Id, declaration.Achievement);
        }
    }

    // Rules shared by several screens are default methods of an interface that each of them implements.
    private static IEnumerable<MethodInfo> RulesOf(Type type) =>
        type.GetMethods(InstanceMethods)
            .Concat(type.GetInterfaces().SelectMany(face => face.GetMethods(InstanceMethods)))
            .Where(method => method.IsDefined(typeof(AchievementAttribute)))
            .OrderBy(method => method.MetadataToken);

    private static AchievementAttribute Declaration(MethodInfo method, Type owner)
    {
        var declaration = method.GetCustomAttribute<AchievementAttribute>()!;
        log.Log($"found {declaration.Id} on method {method.Name} in class {owner.Name}");
        return declaration;
    }
}
