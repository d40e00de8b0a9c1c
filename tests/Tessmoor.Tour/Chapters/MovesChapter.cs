/*
 * Photographs figures in a grid: two sheets of animation clips and one of outfits. For the clips,
 * Play hands strips to Pose, which makes one figure of each frame and gives it a Freeze that plays
 * the move up to its moment and holds it there. Show takes the picture once every Freeze has run
 * out. The outfits have no Freeze and need only a short wait. SetUp and Stand build the scene and
 * the figures for both kinds of sheet.
 */
using System.Numerics;
using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art;
using Tessmoor.Game.Art.People;
using Tessmoor.Game.Art.People.Moves;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Player.Avatars.Animation;
using Tessmoor.Game.Services.Databases;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Tour.Chapters;

/// <summary>Every clip as a strip of frames, and the clothes on all kinds of people.</summary>
sealed class MovesChapter : IChapter
{
    /// <summary>
    /// Figures in a row. The camera in SetUp is centred on this: eight columns 1.35 apart run from
    /// 0 to 9.45, whose middle is about 4.72, so another number needs another camera position.
    /// </summary>
    const int Columns = 8;

    static readonly Mesh Ground = Mesh.Build(m =>
        m.Painted(Palette.Wood).At(0, -0.02f, 0).Box(1.2f, 0.04f, 1)
    );

    /// <summary>
    /// Each outfit dresses one whole row of the clothes sheet.
    /// </summary>
    static readonly string[][] Outfits =
    [
        ["StrawHat", "SailShirt", "SailPants", "Sandals", "StartBackpack"],
        ["IronHelmet", "BoneVest", "PlatedPants", "IronBoots", "BigBackpack"],
        ["StrawHat", "PlatedPants", "CoolBackpack"],
    ];

    public void Play(Tourist tourist)
    {
        Show(
            "on-foot",
            new(4, 0.7f, 0.1f, "Hands", man => man.SetVelocity(new(1.2f, 0, 0))),
            new(4, 0.7f, 0.08f, "Hands", man => man.SetVelocity(new(2.8f, 0, 0))),
            new(4, 0.7f, 0.08f, "Axe", man => man.SetVelocity(new(-2.8f, 0, 0))),
            new(4, 0.7f, 0.08f, "Hook", man => man.SetVelocity(new(0, 0, -2.8f))),
            new(4, 0.1f, 0.2f, "Hands", man => man.Fall(true)),
            new(1, 0.5f, 0, "Hook", man => man.SetLookAt(-80)),
            new(1, 0.5f, 0, "Hook", man => man.SetLookAt(80)),
            new(1, 0.08f, 0, "Hands", man => man.Damage()),
            new(1, 1.05f, 0, "Hands", man => man.StartVictory())
        );
        Show(
            "swimming-and-tools",
            new(2, 1.4f, 0.7f, "Hands", man => man.Swimming(true)),
            new(
                4,
                1.2f,
                0.275f,
                "Hands",
                man =>
                {
                    man.Swimming(true);
                    man.SetVelocity(new(1.7f, 0, 0));
                }
            ),
            new(2, 0.35f, 0.7f, "Hands", man => man.Death()),
            new(3, 0.22f, 0.11f, "Axe", man => man.Attack()),
            new(2, 0.16f, 0.1f, "Hammer", man => man.Attack()),
            new(4, 0.1f, 0.22f, "Bow", man => man.Attack()),
            new(1, 0.16f, 0, "Axe", man => man.SwitchTool()),
            new(2, 0.28f, 0.3f, "Hands", man => man.Pickup()),
            new(2, 0.5f, 0.25f, "Hook", man => man.SetHook(HookStage.WindingUp)),
            new(2, 0.7f, 0.35f, "Hands", man => man.SetHook(HookStage.Thrown)),
            new(2, 1.3f, 0.16f, "Hammer", man => man.SetBuildMode(true)),
            new(2, 0.6f, 1, "Journal", man => man.OpenInventory(true))
        );
        tourist.Stage(DressUp);
        tourist.User.Wait(0.2f);
        tourist.Snap("clothes");

        void Show(string name, params Strip[] strips)
        {
            tourist.Stage(() => Pose(strips));
            // Left ends at exactly zero, since the last step is never longer than what remains.
            tourist.Until("all have their pose", () => Scene.FindAll<Freeze>().All(frame => frame.Left <= 0));
            tourist.Snap(name);
        }
    }

    static void Pose(Strip[] strips)
    {
        SetUp();
        // A strip of 4 frames from 0.7 by 0.1 becomes four figures, stopped at 0.7, 0.8, 0.9 and 1
        // second.
        var frames = strips.SelectMany(strip =>
            Enumerable.Range(0, strip.Frames).Select(i => (strip, strip.From + i * strip.Step))
        );
        // The place runs on over all strips, so a strip may begin in mid-row and continue on the
        // next.
        foreach (var (place, (strip, seconds)) in frames.Index())
        {
            var man = Stand(place, ESkinType.Survivor, yaw: 100);
            man.Object.Add(new Freeze(man, strip) { Left = seconds });
        }
    }

    static void DressUp()
    {
        SetUp();
        ESkinType[] skins =
        [
            ESkinType.Survivor,
            ESkinType.RaiderQueen,
            ESkinType.Pirate,
            ESkinType.DivingSet,
        ];
        // Figures stand in pairs of one skin, turned two ways, so the skins must number half of
        // Columns. Place 11, for example, has skin 11 % 8 / 2 = 1, RaiderQueen, an odd place's yaw
        // of 40, and outfit 11 / 8 = 1, the one with the iron helmet.
        for (var place = 0; place < Columns * Outfits.Length; place++)
            Stand(place, skins[place % Columns / 2], place % 2 == 0 ? 195 : 40)
                .ClothEquipment.Equip([.. Outfits[place / Columns]]);
    }

    /// <summary>
    /// Must run before Stand, which injects from the container of the context made here.
    /// </summary>
    static void SetUp()
    {
        SceneContext.Create();
        new SceneObject("Camera")
            .Add(
                new Camera
                {
                    OrthographicSize = 3.12f,
                    Clear = ClearMode.Color,
                    Background = Color.Hex(0x9FD8E0),
                    Lighting = new(),
                }
            )
            .Transform.Position = new Vector3(4.72f, -1.08f, -10);
    }

    static ManControllerView Stand(int place, ESkinType skin, float yaw)
    {
        // Whole-number division comes first: place 9 is column 1 of row 1, at (1.35, -2.02). Rows
        // go downwards.
        var position = new Vector3(place % Columns * 1.35f, place / Columns * -2.02f, 0);
        new SceneObject("Ground").Show(Ground).Transform.Position = position;
        var man = ManControllerView.AddTo(new SceneObject($"{skin}"), Cast.Looks[skin]);
        SceneContext.Current.Container.Inject(man.Object);
        man.Position.SetPosition(position);
        man.Rotate.RotateAround(yaw);
        return man;
    }

    /// <summary>
    /// From is the seconds played before the first frame is held, Step the seconds between frames.
    /// Begin sets the move going once the item is in hand.
    /// </summary>
    sealed record Strip(
        int Frames,
        float From,
        float Step,
        string Item,
        Action<OtherPlayerAnimatorComponent> Begin
    );

    /// <summary>Plays exactly so many seconds of a strip, however long the frames take.</summary>
    sealed class Freeze(ManControllerView man, Strip strip) : Component
    {
        /// <summary>
        /// Empty until Start injects it: Pose adds the Freeze after Stand has already injected the
        /// figure's object.
        /// </summary>
        [Inject]
        readonly IOtherPlayerArmsSettingsDatabase _arms = null!;

        /// <summary>
        /// Seconds still to be played; Pose sets it and Show waits for it to run out.
        /// </summary>
        public float Left { get; set; }

        /// <summary>
        /// The tool and the weapon come before Begin, so that the move starts with the item already
        /// held.
        /// </summary>
        protected override void Start()
        {
            SceneContext.Current.Container.Inject(this);
            _arms.TryGetWeaponSettings(strip.Item, out var tool);
            man.Animator.SetTool(tool);
            man.WeaponEquipment.Equip(strip.Item);
            man.Object.GetInChildren<IAnimationSetBool>()?.Set(true);
            strip.Begin(man.Animator);
        }

        protected override void Update()
        {
            // The step is capped at 0.03 seconds and at what is left, and the speed is scaled to
            // match. With 0.02 left and a frame of 0.05, the step is 0.02 and the speed 0.4, which
            // plays just 0.02 seconds. At zero left the speed is 0 and the pose holds; a frame of
            // zero length also gives 0 instead of a division by zero.
            var step = Math.Min(Left, Math.Min(Frame.Delta, 0.03f));
            man.Animator.Animator.Speed = Frame.Delta > 0 ? step / Frame.Delta : 0;
            Left -= step;
        }
    }
}
