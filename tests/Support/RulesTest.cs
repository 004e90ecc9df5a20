/*
 * Sets up what tests of the game's rules share: the constructor spawns a player, a sound player
 * and an analytics service that writes to the journal Heard. A sound made by Sound notes its name
 * whenever its clip is asked for, and the analytics service notes its calls in square brackets, so
 * one Expect can check the order across both. The static helpers spawn the small objects that
 * components are wired to, and act on the player's hand.
 */
using Emberwatch.Game.Weapons;
using Emberwatch.Services.Ads;
using Emberwatch.Services.Analytics;
using Emberwatch.Tests.Toolkit.Inventory;
using Emberwatch.Toolkit.Connectivity;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Player;
using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Tests.Support;

/// <summary>A small scene for the game's rules, in which sounds and analytics events go into one journal.</summary>
public abstract class RulesTest : InventoryTest
{
    protected RulesTest()
    {
        SpawnPlayer("- - -");
        Place(new NonStaticFunctions());
        AnalyticsEvents.Service = new NotedAnalytics(Heard);
        Place(new SoundsPlayer
        {
            sourcesQueuePool = Place(new AudioSourcesQueuePool
            {
                instanceTemplate = new("Voice", voice => voice.Add(new AudioSource())),
                poolParent = Point(),
                poolSize = 2,
            }),
        });
    }

    /// <summary>
    /// Filled by an initialiser, which runs before the constructor body, so the constructor can
    /// already hand it to the analytics service.
    /// </summary>
    private protected Journal Heard { get; } = [];

    /// <summary>
    /// The IDs of the items in Lying, in its order and parted by spaces, so a test can compare them
    /// with one string.
    /// </summary>
    protected static string LyingIds => string.Join(' ', Lying.Select(item => item.GetStoredInstance!.Config.ID));

    protected static SceneObject Marker() => Point().SceneObject;
    protected static Transform Point(float x = 0, float y = 0, float z = 0) => Spawn(root => root.Transform, new(x, y, z));
    protected static UiText Label() => Place(new UiText());
    protected static UiImage Picture() => Place(new UiImage());
    protected static UiButton Button() => Place(new UiButton());
    protected static Sprite Icon() => new(new Texture("Icon", 1, 1, () => [Color.White]));

    /// <summary>
    /// The ID doubles as the public name, so a test needs only one word for an item.
    /// </summary>
    protected static ItemConfig Item(string id, params List<ItemConfigExtension> extensions) =>
        new() { ID = id, PublicName = id, Extensions = extensions };

    /// <summary>Fills the first slot, which is the held one.</summary>
    protected static void Give(ItemConfig item, int count = 1) =>
        Hand.GetCurrentVolume!.Swap(new ItemsVolume(item.CreateInstance(), count));

    protected static void UseHeldOn(Interactive target) => target.TryToInteract(new InteractionData(Hand.HeldItem));

    /// <summary>
    /// Adds the collider before the component and both in one build, so the component has its
    /// trigger volume by the time it comes to life.
    /// </summary>
    protected static T Trigger<T>(T component, Vector3 position = default, float size = 1) where T : Component => Spawn(root =>
    {
        root.Add(new BoxCollider { IsTrigger = true, Size = new(size) });
        return root.Add(component);
    }, position);

    /// <summary>A weightless body that can be hurt, with 100 health from its start.</summary>
    protected static HealthContainer Victim(Vector3 position) => Spawn(root =>
    {
        // The container is made first because the damageable collider must refer to it. The sphere
        // goes on a child, not on the object that holds the body.
        var health = root.Add(new HealthContainer { maxHealthOnStart = 100 });
        root.Add(new PhysicsBody { UseGravity = false });
        root.Add(new HealthContainerDamageableCollider { healthContainer = health });
        root.Child("Flesh").Add(new SphereCollider { Radius = 0.2f });
        return health;
    }, position);

    /// <summary>Looks along +Z from the point, with a reach of 3 m.</summary>
    protected static PlayerCrosshair Crosshair(Transform eye)
    {
        // Needs an existing PlayerData instance, and replaces the camera it held. The ray starts
        // from the same transform as that camera.
        PlayerData.Instance!.playerCamera = eye.SceneObject.Add(new Camera());
        var ray = new RayCastSettings { originTransform = eye, distance = 3, layerMask = LayerMask.All };
        return Place(new PlayerCrosshair { rayCastSettings = ray });
    }

    /// <summary>Rests, or plays a long state named as its trigger.</summary>
    protected static Animator Puppet(params string[] triggers) => Place(new Animator
    {
        States = [new("rest", 1) { Loop = true }, .. triggers.Select(name => new AnimationState(name, 9) { Trigger = name })],
    });

    /// <summary>
    /// Wires an ad card from bare interface parts and makes it the service of a new AdsManager. The
    /// card is returned so that a test can reach its parts, such as the close button.
    /// </summary>
    protected static LocalAdService StartAds()
    {
        var cards = Place(new LocalAdService
        {
            card = Marker(),
            tipText = Label(),
            progressFill = Picture(),
            closeButton = Button(),
            tips = ["first", "second"],
        });
        Place(new AdsManager { service = cards });
        return cards;
    }

    /// <summary>As if the probe, which has tests of its own, had answered so.</summary>
    protected static void SetOnline(bool isOnline) =>
        typeof(InternetConnectionChecker).GetProperty(nameof(InternetConnectionChecker.IsConnected))!.SetValue(null, isOnline);

    /// <summary>
    /// Nothing is noted until the returned action runs, and each run adds one more entry.
    /// </summary>
    protected Action Note(string entry) => () => Heard.Add(entry);
    /// <summary>
    /// Sound("hit") puts "♪hit" into the journal when its clip is read.
    /// </summary>
    protected SoundPresetBase Sound(string name) => new NotedSound(Note($"♪{name}"));

    /// <summary>Sits the card out, and waits until the next is ready.</summary>
    protected void WatchAd()
    {
        // Without this check a card that never came up would go unnoticed, because the wait below
        // ends at once when nothing is suspended.
        Assert.True(App.IsSuspended, "No card is up.");
        // RunUntil fails the test after its default 10 s, so the card has to end within that time.
        RunUntil(() => !App.IsSuspended);
        Run(1.1f);
    }

    private sealed class NotedSound(Action note) : SoundPresetBase
    {
        /// <summary>
        /// The read itself is the event: two reads give two entries. The null it returns leaves no
        /// audio to play.
        /// </summary>
        public override AudioClip? GetClip
        {
            get
            {
                note();
                return null;
            }
        }
    }

    /// <summary>
    /// The brackets set these entries apart from sounds: SendEvent("x") gives "[x]", and
    /// SendProgressionStart("x") gives "[start x]".
    /// </summary>
    private sealed class NotedAnalytics(Journal journal) : IAnalyticsService
    {
        public void Initialize() => journal.Add("[initialize]");
        public void SendEvent(string eventId) => journal.Add($"[{eventId}]");
        public void SendProgressionStart(string progression) => journal.Add($"[start {progression}]");
    }
}
