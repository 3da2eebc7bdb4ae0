using System.Reflection;

namespace DadidiZudu.Tests;

/// <summary>A component that the game never puts into a scene is a component that nobody meets.</summary>
public sealed class ComponentUseTests
{
    /// <summary>Aids for development, which only the workbench shows.</summary>
    static readonly Type[] DevelopmentAids =
        [typeof(ParticleExample), typeof(DrawGizmo), typeof(ScreenPositioner), typeof(VertHandler), typeof(CheckTextFont),
         typeof(BixsTemporalSolution), typeof(ExampleClass), typeof(FacebookTracking), typeof(ScreenTakerExample),
         typeof(SetDogNodesLocalID), typeof(SetItemNodesLocalID), typeof(SetTrophyNodeLocalID), typeof(TestingResourceLoad),
         typeof(TestNotifications), typeof(TestScreenShot), typeof(ZephSaveTest)];

    /// <summary>Small views that only the minigames wore, on screens that now show just what their games give.</summary>
    static readonly Type[] MinigameViews =
        [typeof(ColorLerp), typeof(DisableOfterXSeconds), typeof(OnHoldChangeSprite), typeof(TapTapNow), typeof(threeDots),
         typeof(ToggleImagesInTime)];

    /// <summary>
    /// Views that no screen needs: the game lists its items and pieces otherwise, its intro is drawn for its own screen
    /// rather than for a narrower film, the room offer's window names its room itself, its rooms are shared whole by
    /// the camera's own photo, which shows them as they are rather than as the camera last drew them, nothing of it
    /// hides itself at an animation's event, no screen counts gems against a pet's price, and nothing shows by the trip
    /// count alone, and the golden cat, which wore the last button that played its own sound and the last puff on
    /// showing, now turns up and answers a tap by its own steps alone.
    /// </summary>
    static readonly Type[] Unneeded = [typeof(UILogScroll), typeof(UILogNode), typeof(MementoPuzzle), typeof(QXIntroScaler),
        typeof(RoomDealRoomName), typeof(FullRoomScreenshot), typeof(DisableGO), typeof(LocalizedCounter),
        typeof(ShowAfterXTrips), typeof(ButtonSubscribeAndPlay), typeof(ParticleWhenEnabled), ..MinigameViews];

    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    [Fact]
    public void Every_component_of_the_game_is_made_by_the_game()
    {
        var game = typeof(GameScene).Assembly;
        var made = game.GetTypes().SelectMany(MadeBy).ToHashSet();
        var components = game.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract).ToList();
        var unused = components
            .Where(type => !made.Contains(type) && !components.Any(other => other.IsSubclassOf(type) && made.Contains(other)))
            .Except(DevelopmentAids).Except(Unneeded).Select(type => type.Name).Order();
        Assert.True(!unused.Any(), string.Join(", ", unused));
    }

    /// <summary>The types whose constructors the methods of <paramref name="type"/> call with <c>newobj</c>.</summary>
    static IEnumerable<Type> MadeBy(Type type)
    {
        const byte NewObject = 0x73;
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (method.GetMethodBody()?.GetILAsByteArray() is not { } code) continue;
            for (var at = 0; at + 4 < code.Length; at++)
            {
                if (code[at] != NewObject) continue;
                var made = Resolve(method, BitConverter.ToInt32(code, at + 1));
                if (made is not null) yield return made;
            }
        }
    }

    // A byte that only looks like the instruction resolves to nothing, or to a constructor that the scan then counts too:
    // that can hide an unused component, never report a used one.
    static Type? Resolve(MethodBase method, int token)
    {
        try
        {
            var generics = method.IsGenericMethod ? method.GetGenericArguments() : null;
            var owner = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
            return method.Module.ResolveMethod(token, owner, generics) is ConstructorInfo ctor ? ctor.DeclaringType : null;
        }
        catch (ArgumentException) { return null; }
        catch (BadImageFormatException) { return null; }
    }
}
