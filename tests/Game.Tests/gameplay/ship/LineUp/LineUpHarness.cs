using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Templates.Ship;
using LaneShooter.Game.Templates;

namespace LaneShooter.Game.Tests.Gameplay.Ship.LineUp;

/// <summary>A fresh host at 60 frames per second with player data, the line-up holder at the origin and a fake run world.</summary>
internal sealed class LineUpHarness : IDisposable
{
    public const float Frame = 1f / 60f;

    public LineUpHarness(bool withGamePlayManager = true)
    {
        Host = new EngineHost();
        TemplateCatalogue.Fill(Host);
        ShipWorld.Current = World;
        Data = new DataManager();
        DataManager.Instance = Data;
        if (withGamePlayManager)
            GamePlay = Host.Scenes.CreateObject("GamePlayManager").AddComponent<GamePlayManager>();
        Manager = LineUpTemplate.Create(Host, Vector3.Zero);
    }

    public EngineHost Host { get; }
    public FakeShipWorld World { get; } = new();
    public DataManager Data { get; }
    public GamePlayManager? GamePlay { get; }
    public PcPlayerManager Manager { get; }
    public PcPlayerControler Ship => Manager.shipController!;

    /// <summary>Equips a pet of the test kind on the left slot (and the right one when asked).</summary>
    public void EquipShieldPets(bool left = true, bool right = false)
    {
        var info = Zarv_GameInfomation.Current.listPetInfo![0];
        // The shipped pets have no templates yet: the test kind is the first pet's.
        info.template = nameof(ShieldPet);
        Host.Templates.Register(new ObjectTemplate(info.template, o => o.AddComponent<ShieldPet>()));
        var pets = Data.petData;
        pets.rightPetSlotIsUnlocked = true;
        if (left) pets.EquipPetOnLeft(pets.AddNewPet(info.nameOfPet));
        if (right) pets.EquipPetOnRight(pets.AddNewPet(info.nameOfPet));
    }

    /// <summary>Installs the line-up and lets the ship fly, as pressing Play does.</summary>
    public PcPlayerControler InstallAndFly()
    {
        Manager.Install();
        Ship.SetUpIntro(0.7f, Ship.SetUpFly);
        RunFrames(1);
        return Ship;
    }

    /// <summary>An object with the tag touches the ship's contact collider for a few frames, then goes.</summary>
    public void Touch(string tag)
    {
        var o = Host.Scenes.CreateObject("toucher");
        o.Tag = tag;
        o.Transform.Position = Ship.bodyCollider!.Transform.Position;
        o.AddComponent(new BoxCollider { IsTrigger = true, Size = Vector3.One });
        RunFrames(3);
        o.Destroy();
        RunFrames(1);
    }

    public void Drag(float dx)
    {
        var start = new Vector2(270f, 700f);
        Host.Input.FeedPointer(start, true);
        RunFrames(1);
        Host.Input.FeedPointer(start + new Vector2(dx, 0f), true);
        RunFrames(1);
        Host.Input.FeedPointer(start + new Vector2(dx, 0f), false);
        RunFrames(1);
    }

    public int CountActive(string tag)
    {
        int n = 0;
        foreach (var o in Host.Scenes.FindWithTag(tag))
            if (o.ActiveInHierarchy) n++;
        return n;
    }

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++) Host.Tick(Frame);
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / Frame));

    public void Dispose() => Host.Dispose();
}
