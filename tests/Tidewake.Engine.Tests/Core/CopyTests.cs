/*
 * Checks what becomes of each kind of field, reference and handler when an object tree is
 * instantiated. The Build methods make the templates that BuiltInAssets loads by path; a test
 * copies one and compares the copy with its original. References into the tree must point at the
 * copy's own objects, references out of it stay shared, and a component's unmarked private state
 * starts as the constructor leaves it. Templates are filled with values other than the defaults,
 * so that a field left out shows.
 */
using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Tests;

public partial class CopyTests : EngineTest
{
    [Fact]
    public void References_into_the_tree_follow_the_copy_and_all_else_is_shared_or_fresh()
    {
        var original = BuiltInAssets.Load<Panel>("Test/Panel")!;
        // Stands outside the copied tree, so the copy must keep this very reference.
        original.Outside = new SceneObject();
        var copy = EngineObject.Instantiate(original);
        var child = copy.Transform.Find("Child")!;

        Assert.Equal("Panel(Clone)", copy.Name);
        // The template has never woken; its copy wakes inside Instantiate.
        Assert.Equal((false, true), (original.HasWoken, copy.HasWoken));
        Assert.Same(child, copy.Parts[0]);
        Assert.Same(child.SceneObject, copy.Tabs[0].Page);
        Assert.Same(original.Outside, copy.Outside);
        Assert.Same(original.Row, copy.Row);
        Assert.NotSame(original.Scratch, copy.Scratch);
        Assert.Equal((7, 0), (copy.Marked, copy.Unmarked));
    }

    [Fact]
    public void Bound_handlers_act_on_the_copy_and_listeners_stay_behind()
    {
        var original = BuiltInAssets.Load<Panel>("Test/Panel")!;
        original.Clicked.AddListener(() => original.Clicks += 100);
        var copy = EngineObject.Instantiate(original);
        // Takes off listeners but not bound handlers, which then add 1 and 10 on the copy. A
        // listener carried over, or a handler still tied to the original, would raise the
        // original's count.
        copy.Clicked.RemoveAllListeners();
        copy.Clicked.Invoke();
        Assert.Equal((0, 11), (original.Clicks, copy.Clicks));
    }

    [Fact]
    public void A_copy_that_makes_copies_as_it_wakes_keeps_its_own_values_and_references()
    {
        var original = BuiltInAssets.Load<Spawner>("Test/Spawner")!;
        var first = EngineObject.Instantiate(original);
        // Each copy wakes by making a Panel, so one copying runs inside another and must not
        // disturb the values or the references of the outer.
        var second = EngineObject.Instantiate(original);

        foreach (var copy in new[] { first, second })
        {
            Assert.Equal((new Vector3(1, 2, 3), "bow", Side.Port), (copy.Offset, copy.Label, copy.Side));
            Assert.Same(copy.Transform.Find("Muzzle"), copy.Muzzle);
            Assert.Same(copy.Spawned!.Transform.Find("Child"), copy.Spawned.Parts[0]);
            Assert.Equal(7, copy.Spawned.Marked);
        }
        Assert.NotSame(first.Spawned, second.Spawned);
    }

    [Fact]
    public void Copies_worked_out_ahead_on_a_worker_take_the_same_values()
    {
        // Plans are made on another thread, and waited for, before the copy below needs them.
        Task.Run(() => EngineObject.PrepareCopies(typeof(CopyTests).Assembly, typeof(CopyTests).Namespace!)).Wait();
        var copy = EngineObject.Instantiate(BuiltInAssets.Load<Spawner>("Test/Spawner")!);

        Assert.Equal((new Vector3(1, 2, 3), "bow", Side.Port), (copy.Offset, copy.Label, copy.Side));
        Assert.Equal((7, 0), (copy.Spawned!.Marked, copy.Spawned.Unmarked));
    }

    [Fact]
    public void Fields_of_every_kind_are_copied_in_their_places_and_a_plan_keeps_no_reflection_of_them()
    {
        var original = BuiltInAssets.Load<Rigging>("Test/Rigging")!;
        var copy = EngineObject.Instantiate(original);
        var field = Described(nameof(Rigging.Stays));
        var mast = copy.Transform.Find("Mast")!;

        Assert.Equal((7, 2.5, "main", 'x'), (copy.Count, copy.Length, copy.Label, copy.Flag));
        Assert.Equal((3, "fore"), copy.Named);
        Assert.Equal(new Vector3(1, 2, 3), copy.Tilt);
        Assert.Equal((mast, 0.5f), (copy.Aim.Where, copy.Aim.Weight));
        // A reference inside a nullable struct is followed as well.
        Assert.Same(mast, copy.MaybeAim!.Value.Where);
        Assert.Same(mast, copy.Stays[0]);
        Assert.Equal((1, "hull"), (copy.Keel, copy.Builder));
        // A read-only field, a private one and an auto-property's, each reached without an accessor.
        Assert.Same(mast, Assert.Single(copy.Shrouds));
        Assert.NotSame(original.Shrouds, copy.Shrouds);
        Assert.Equal((0.75f, mast), (copy.Sheet, copy.Yard));
        // What is not copied is as the constructor leaves it.
        Assert.Equal((2, 0), (original.Hauled, copy.Hauled));
        // The copy ran its own constructor, which took another serial.
        Assert.NotEqual(original.Serial, copy.Serial);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Twice, so that what waited for a finalizer goes too.
        GC.Collect();
        Assert.False(field.IsAlive);

        // The description that reflection gives of one of them, held by nothing but the plan, if it keeps one.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Described(string name) => new(typeof(Rigging).GetField(name));
    }

    [Fact]
    public void Generic_components_and_fields_held_privately_are_copied_by_the_code_written_for_their_classes()
    {
        var original = BuiltInAssets.Load<Lantern<int>>("Test/Lantern")!;
        var copy = EngineObject.Instantiate(original);
        var wick = copy.Transform.Find("Wick")!;

        Assert.Equal(5, copy.Value);
        Assert.Same(wick, copy.Kept[0]);
        Assert.NotSame(original.Keeper, copy.Keeper);
        Assert.Same(wick, copy.Keeper.Held);
        // No class of this assembly may have fallen back on reflection. Closure classes, such as
        // that of the lambda bound in BuildPanel, are let off.
        Assert.DoesNotContain(CopyCodes.Reflected, type =>
            type.Assembly == typeof(CopyTests).Assembly
            && !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
        );
    }

    [Fact]
    public void Copies_of_a_template_share_its_parts_marked_so_unless_they_point_at_the_rest_of_it()
    {
        var original = BuiltInAssets.Load<Shelf>("Test/Shelf")!;
        var copies = new[] { EngineObject.Instantiate(original), EngineObject.Instantiate(original) };
        // Copying the shared item by itself gives a new Item but still shares its Inner, which
        // points at nothing outside itself.
        var item = EngineObject.Instantiate(copies[0].Item!);
        var bound = EngineObject.Instantiate(copies[1].Bound!);
        bound.Clicked.Invoke();

        Assert.All(copies, copy => Assert.Same(original.Item, copy.Item));
        // ItemHolder is left out, since Item stays with the template; BoundHolder has to come,
        // since Bound's handler points at the shelf.
        Assert.All(copies, copy => Assert.Equal(["BoundHolder"], copy.Transform.Children.Select(Name)));
        Assert.Same(original.Item!.Inner, item.Inner);
        Assert.Equal("Item(Clone)", item.Name);
        Assert.Equal((0, 0, 1), (original.Clicks, copies[0].Clicks, copies[1].Clicks));
    }

    [Fact]
    public void Which_shared_parts_copies_leave_out_can_be_decided_ahead_as_the_first_copy_would()
    {
        var original = BuiltInAssets.Load<Shelf>("Test/ShelfDecidedAhead")!;
        // No copy has been made of this template yet, so the verdicts read below come from this
        // call.
        original.SceneObject.DecideSharedParts();

        Assert.Equal(
            [SharingVerdict.Shared, SharingVerdict.Shared, SharingVerdict.CopiedAlong],
            new[] { original.Item!, original.Item!.Inner!, original.Bound! }.Select(part =>
                part.Transform.Parent!.SceneObject.SharingVerdict
            )
        );
        var copy = EngineObject.Instantiate(original);
        Assert.Same(original.Item, copy.Item);
        Assert.Equal(["BoundHolder"], copy.Transform.Children.Select(Name));
    }

    [Fact]
    public void A_tree_in_a_scene_is_copied_whole()
    {
        // An instance in the scene, not a template, so the mark set below has no effect: all of it
        // is copied.
        var shelf = EngineObject.Instantiate(BuiltInAssets.Load<Shelf>("Test/Shelf")!);
        shelf.Item = EngineObject.Instantiate(shelf.Bound!, shelf.Transform);
        var shared = SceneObject.Under(shelf.Transform, "Shared");
        shared.IsSharedByCopies = true;

        var copy = EngineObject.Instantiate(shelf);

        Assert.NotNull(copy.Transform.Find("Shared"));
        Assert.NotSame(shelf.Item, copy.Item);
    }

    [Fact]
    public void A_copy_stands_in_the_scene_as_one_tree_with_its_layers_and_its_colliders_on_them()
    {
        var original = BuiltInAssets.Load<Panel>("Test/Hull")!;
        var copy = EngineObject.Instantiate(original);
        var placed = EngineObject.Instantiate(original, copy.Transform);

        // The template is not in the scene and so is not counted, and the copy placed within the
        // first is counted once.
        Assert.Equal(2, SceneObject.FindAll<Panel>().Count);
        Assert.Equal(2, SceneObject.FindAll<BoxCollider>().Count);
        Assert.Same(copy.Transform, placed.Transform.Parent);
        // The colliders must be registered under the layer that the template's child was given,
        // not under a default one.
        Assert.All(new[] { copy, placed }, hull =>
            Assert.Contains(hull.Parts[0].GetComponent<BoxCollider>(), PhysicsWorld.OnLayer(HullLayer))
        );
        Assert.Equal(HullLayer, placed.Parts[0].SceneObject.Layer);
    }

    private const int HullLayer = 9;

    private static string Name(Transform child) => child.SceneObject.Name;

    [BuiltIn("Test/Hull")]
    private static SceneObject BuildHull()
    {
        var hull = new SceneObject("Hull").AddComponent<Panel>();
        var plating = SceneObject.Under(hull.Transform, "Plating");
        // On a child rather than the root, so that the copying has to reach below the top.
        plating.Layer = HullLayer;
        plating.AddComponent<BoxCollider>();
        hull.Parts = [plating.Transform];
        return hull.SceneObject;
    }

    // An item that points only into itself and one bound to the shelf, each a part that copies share.
    [BuiltIn("Test/Shelf")]
    private static SceneObject BuildShelf()
    {
        var shelf = new SceneObject("Shelf").AddComponent<Shelf>();
        shelf.Item = SharedPart(shelf, "Item");
        shelf.Item.Inner = SharedPart(shelf.Item, "Inner");
        shelf.Bound = SharedPart(shelf, "Bound");
        // This handler is what ties Bound to the rest of the shelf and keeps it from being shared.
        shelf.Bound.Clicked.Bind(shelf.OnClick);
        return shelf.SceneObject;
    }

    /// <summary>
    /// A path of its own, since a built asset is kept and its verdicts may already have been
    /// settled by another test's copy.
    /// </summary>
    [BuiltIn("Test/ShelfDecidedAhead")]
    private static SceneObject BuildShelfDecidedAhead() => BuildShelf();

    private static Shelf SharedPart(Shelf parent, string name)
    {
        // The mark and the switching off are on the holder, so a copy of the part beneath bears
        // neither, while the part itself sleeps as long as it hangs here.
        var holder = SceneObject.Under(parent.Transform, name + "Holder");
        holder.IsSharedByCopies = true;
        holder.SetActive(false);
        return SceneObject.Under(holder.Transform, name).AddComponent<Shelf>();
    }

    [BuiltIn("Test/Lantern")]
    private static SceneObject BuildLantern()
    {
        var lantern = new SceneObject("Lantern").AddComponent<Lantern<int>>();
        var wick = SceneObject.Under(lantern.Transform, "Wick").Transform;
        lantern.Value = 5;
        // The same child is reached by a list in a private field and through a private field of a
        // plain object.
        lantern.Kept.Add(wick);
        lantern.Keeper.Held = wick;
        return lantern.SceneObject;
    }

    [BuiltIn("Test/Rigging")]
    private static SceneObject BuildRigging()
    {
        var rigging = new SceneObject("Rigging").AddComponent<Rigging>();
        var mast = SceneObject.Under(rigging.Transform, "Mast").Transform;
        (rigging.Count, rigging.Length, rigging.Label, rigging.Flag, rigging.Named, rigging.Tilt) = (
            7,
            2.5,
            "main",
            'x',
            (3, "fore"),
            new(1, 2, 3)
        );
        (rigging.Aim, rigging.MaybeAim, rigging.Stays) = (
            new() { Where = mast, Weight = 0.5f },
            new() { Where = mast },
            [mast]
        );
        (rigging.Keel, rigging.Builder) = (1, "hull");
        (rigging.Sheet, rigging.Yard) = (0.75f, mast);
        rigging.Shrouds.Add(mast);
        // Twice, so that the original's count is 2 and a copied one could not pass for a fresh 0.
        rigging.Haul();
        rigging.Haul();
        return rigging.SceneObject;
    }

    [BuiltIn("Test/Spawner")]
    private static SceneObject BuildSpawner()
    {
        var spawner = new SceneObject("Spawner").AddComponent<Spawner>();
        var muzzle = SceneObject.Under(spawner.Transform, "Muzzle");
        (spawner.Offset, spawner.Label, spawner.Side, spawner.Muzzle) = (
            new(1, 2, 3),
            "bow",
            Side.Port,
            muzzle.Transform
        );
        return spawner.SceneObject;
    }

    [BuiltIn("Test/Panel")]
    private static SceneObject BuildPanel()
    {
        var panel = new SceneObject("Panel").AddComponent<Panel>();
        var child = SceneObject.Under(panel.Transform, "Child");
        (panel.Parts, panel.Row, panel.Marked, panel.Unmarked) = ([child.Transform], new DesignRow(), 7, 7);
        panel.Tabs.Add(new Tab { Page = child });
        panel.Clicked.Bind(panel.OnClick);
        // Adds 10 where OnClick adds 1, so a sum of 11 shows that each ran once. The lambda
        // catches panel, which must become the copy.
        panel.Clicked.Bind(() => panel.Clicks += 10);
        return panel.SceneObject;
    }

    private sealed class DesignRow;

    private enum Side
    {
        Starboard,
        /// <summary>
        /// Has the value 1, so a Side that was not copied would show as Starboard, the default.
        /// </summary>
        Port,
    }

    private sealed class Spawner : Component
    {
        public Vector3 Offset;
        public string Label = "";
        public Side Side;
        public Transform? Muzzle;
        public Panel? Spawned;

        /// <summary>
        /// Loads and copies while its own copying is still under way.
        /// </summary>
        protected override void Awake() => Spawned = EngineObject.Instantiate(BuiltInAssets.Load<Panel>("Test/Panel")!);
    }

    /// <summary>
    /// Serves both as the shelf and as the parts on it; Item and Bound are set on the shelf, Inner
    /// on the item.
    /// </summary>
    private sealed class Shelf : Component
    {
        public Shelf? Item;
        public Shelf? Inner;
        public Shelf? Bound;
        public int Clicks;
        public Signal Clicked { get; } = new();

        public void OnClick() => Clicks++;
    }

    /// <summary>
    /// A struct with a reference in it, so a plain copy of its bits would leave Where pointing into
    /// the original.
    /// </summary>
    internal struct Aim
    {
        public Transform? Where;
        public float Weight;
    }

    /// <summary>
    /// A base class, so that inherited fields are tested as well.
    /// </summary>
    internal class Hull : Component
    {
        public int Keel;
        public string Builder = "";
    }

    // Partial and within reach, so that its copy code stands inside it and names its private field.
    internal sealed partial class Rigging : Hull
    {
        public readonly List<Transform> Shrouds = [];

        [Copied]
        private float mSheet;

        public float Sheet
        {
            get => mSheet;
            set => mSheet = value;
        }

        [field: Copied]
        public Transform? Yard { get; set; }

        public int Count;
        public double Length;
        public string Label = "";
        public char Flag;
        public (int, string) Named;
        public Vector3? Tilt;
        public Aim Aim;
        public Aim? MaybeAim;
        public List<Transform> Stays = [];
        private static int sSerials;
        /// <summary>
        /// Taken in the constructor and not marked, so each object has a different one and a copy
        /// that carried it over would show.
        /// </summary>
        private readonly int mSerial = ++sSerials;
        private int mHauled;

        public int Hauled => mHauled;
        public int Serial => mSerial;

        public void Haul() => mHauled++;
    }

    private sealed class Lantern<T> : Component
    {
        public T? Value;

        [Copied]
        private readonly List<Transform> mKept = [];

        [Copied]
        private Keeper mKeeper = new();

        public List<Transform> Kept => mKept;
        public Keeper Keeper => mKeeper;
    }

    private sealed class Keeper
    {
        /// <summary>
        /// Without a mark, unlike the copied private fields of a component, and yet followed:
        /// copying Keeper takes its fields with it.
        /// </summary>
        private Transform? mHeld;

        public Transform? Held
        {
            get => mHeld;
            set => mHeld = value;
        }
    }

    private sealed class Tab
    {
        public SceneObject? Page;
    }

    private sealed class Panel : Component
    {
        public Transform[] Parts = [];
        public List<Tab> Tabs = [];
        public SceneObject? Outside;
        public DesignRow? Row;
        public Queue<int> Scratch = [];
        public int Clicks;

        /// <summary>
        /// The mark goes on the field behind the property; Unmarked lacks it and is left at 0 in a
        /// copy.
        /// </summary>
        [field: Copied]
        public int Marked { get; set; }
        public int Unmarked { get; set; }
        public bool HasWoken { get; private set; }
        /// <summary>
        /// Needs no mark: the handlers bound to it are carried over to the copy's own signal.
        /// </summary>
        public Signal Clicked { get; } = new();

        public void OnClick() => Clicks++;

        protected override void Awake() => HasWoken = true;
    }
}
