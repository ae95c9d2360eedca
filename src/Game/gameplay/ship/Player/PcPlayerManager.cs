using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.Singletons;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Pets;
using LaneShooter.Game.Templates.Ship;

namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>
/// Puts the player's side of a run on the lane (the selected ship, the pets of the two equipped slots, their
/// abilities and guns) and starts, stops, pauses and resumes all their guns at once. The rest of the game reaches
/// the live ship through it.
/// </summary>
public sealed class PcPlayerManager : SceneSingleton<PcPlayerManager>
{
    public const string PetSlotsName = "PetSlots";
    public const float StartBehind = 10f;

    /// <summary>The scene's line-up; null once it is gone.</summary>
    public static PcPlayerManager? ins => LiveInstance;

    public AuraOfPcPlayer? aura;
    public SceneObject?[]? pets;
    public ObjectTemplate? save_PlayerTemplate;
    public ObjectTemplate? save_PetInLeftTemplate;
    public ObjectTemplate? save_PetInRightTemplate;
    public bool isInstalled;

    public Zarv_ShipDetail? mainShipDetail { get; private set; }
    public Zarv_PetDetail? mainPetLeftDetail { get; private set; }
    public Zarv_PetDetail? mainPetRightDetail { get; private set; }
    public PcPlayerControler? shipController { get; private set; }

    public static PcPlayerManager? GetInstance() => ins;

    protected override void OnAwake() => Reset();

    /// <summary>Lines the ship, its pets, their abilities and their guns up once; a second call changes nothing.</summary>
    public void Install()
    {
        if (isInstalled) return;
        ReadDetails();
        if (!CreateShip()) return;
        CreatePets();
        InstallAbilities();
        InstallGuns();
        isInstalled = true;
    }

    /// <summary>Removes the ship and every pet and clears the installed mark.</summary>
    public void Reset()
    {
        isInstalled = false;
        if (Component.Exists(shipController)) shipController!.SceneObject.Destroy();
        DestroyPets();
        shipController = null;
        pets = null;
    }

    /// <summary>
    /// Builds the line-up again (a revive, or another ship chosen in the upgrade screen). Callers destroy the old
    /// ship first; whatever of the old line-up is still there goes now, so two ships never fly at once.
    /// </summary>
    public void ForceReloadPlayer()
    {
        isInstalled = false;
        if (Component.Exists(shipController)) shipController!.SceneObject.Destroy();
        DestroyPets();
        shipController = null;
        pets = null;
        Install();
    }

    /// <summary>Installs the abilities and guns of the live ship and pets again; abilities already given are not given twice.</summary>
    public void LoadSkillForPlayer()
    {
        if (!Component.Exists(shipController)) return;
        InstallAbilities();
        InstallGuns();
    }

    public SceneObject? GetCurrentShip() => Component.Exists(shipController) ? shipController!.SceneObject : null;

    public PcPlayerControler? GetCurrentControlerOfShip() => Component.Exists(shipController) ? shipController : null;

    public PetController? GetControlerOfPet(int index)
    {
        if (pets is null || index < 0 || index >= pets.Length || !SceneObject.Exists(pets[index])) return null;
        return pets[index]!.GetComponent<PetController>();
    }

    public SceneObject?[]? GetPets() => pets;

    public ObjectTemplate? GetSavePlayerTemplate() => save_PlayerTemplate;
    public ObjectTemplate? GetSavePetInLeftTemplate() => save_PetInLeftTemplate;
    public ObjectTemplate? GetSavePetInRightTemplate() => save_PetInRightTemplate;

    /// <summary>Where every ship is created: the line-up's position moved 10 back along the lane.</summary>
    public Vector3 GetStartPosition()
    {
        var p = Transform.Position;
        return new Vector3(p.X, p.Y, p.Z - StartBehind);
    }

    public void StartShotAll()
    {
        if (GetCurrentControlerOfShip() is { } ship) ship.StartShot();
        ForEachPetGun(PcPlayerControler.StartOnce);
    }

    public void StopShotAll()
    {
        if (GetCurrentControlerOfShip() is { } ship) ship.StopShot();
        ForEachPetGun(static g => g.SetUpStopShot());
    }

    public void PauseShotAll()
    {
        if (GetCurrentControlerOfShip() is { } ship) ship.PauseShot();
        ForEachPetGun(static g => g.PauseShot());
    }

    public void ResumeShotAll()
    {
        if (GetCurrentControlerOfShip() is { } ship) ship.ResumeShot();
        ForEachPetGun(static g => g.ResumeShot());
    }

    /// <summary>
    /// Sets the range of the ship's four main guns, of the wing gun its template carries and of every pet gun. Only the
    /// older home asks, where no picked-up sub gun exists.
    /// </summary>
    public void SetRangeShot(float rangeShot)
    {
        if (GetCurrentControlerOfShip() is { } ship)
        {
            foreach (var gun in ship.guns)
                if (Component.Exists(gun)) gun.CurrentRangeShot = rangeShot;
            foreach (var gun in ship.subGuns)
                if (Component.Exists(gun)) gun.CurrentRangeShot = rangeShot;
        }
        ForEachPetGun(g => g.CurrentRangeShot = rangeShot);
    }

    private void ReadDetails()
    {
        var data = DataManager.Instance;
        mainShipDetail = data?.shipData.currentShipDetail;
        mainPetLeftDetail = data?.petData.currentPetOnLeftDetail;
        mainPetRightDetail = data?.petData.currentPetOnRightDetail;
    }

    private bool CreateShip()
    {
        if (mainShipDetail?.myInfo is not { } info)
        {
            Host.Log.Error("Chưa có thông tin ship " + (mainShipDetail?.shipType.ToString() ?? "(none selected)"));
            return false;
        }
        var template = ShipTemplates.Find(Host, info);
        if (template is null)
        {
            Host.Log.Error("Chưa có thông tin template " + info.template);
            return false;
        }
        save_PlayerTemplate = template;
        var o = Host.Templates.Instantiate(template, GetStartPosition(), Transform.Rotation, Transform);
        shipController = o.GetComponent<PcPlayerControler>();
        if (shipController is null)
        {
            Host.Log.Error("Ship template without a ship controller: " + template.Name);
            o.Destroy();
            return false;
        }
        shipController.Install(mainShipDetail);
        return true;
    }

    private void CreatePets()
    {
        var ship = shipController!;
        // A side without a pet built this time names no template, even when an earlier line-up had one.
        save_PetInLeftTemplate = null;
        save_PetInRightTemplate = null;
        var slots = ship.Transform.Find(PetSlotsName);
        if (slots is null || slots.ChildCount != 2) return;
        pets = new SceneObject?[2];
        save_PetInLeftTemplate = CreatePet(0, slots.GetChild(0), mainPetLeftDetail, ship);
        save_PetInRightTemplate = CreatePet(1, slots.GetChild(1), mainPetRightDetail, ship);
    }

    private ObjectTemplate? CreatePet(int side, Transform slot, Zarv_PetDetail? detail, PcPlayerControler ship)
    {
        if (detail?.myInfo?.template is not { } name || !Host.Templates.TryGet(name, out var template)) return null;
        var o = Host.Templates.Instantiate(template, slot.Position, slot.Rotation);
        var pet = o.GetComponent<PetController>();
        if (pet is null)
        {
            Host.Log.Error("Pet template without a pet controller: " + name);
            o.Destroy();
            return null;
        }
        pets![side] = o;
        pet.Install(detail, ship);
        pet.SetFollow(slot.SceneObject);
        ship.AddPets(pet);
        o.Transform.SetParent(Transform, keepWorldPlacement: true);
        return template;
    }

    private void InstallAbilities()
    {
        var ship = shipController!;
        ship.InstallAbilityUpgrade();
        for (int i = 0; i < 2; i++) GetControlerOfPet(i)?.InstallAbility();
    }

    private void InstallGuns()
    {
        shipController!.InstallGun();
        for (int i = 0; i < 2; i++) GetControlerOfPet(i)?.InstallGun();
    }

    private void DestroyPets()
    {
        if (pets is null) return;
        foreach (var p in pets)
            if (SceneObject.Exists(p)) p!.Destroy();
    }

    private void ForEachPetGun(Action<IGunController> action)
    {
        for (int i = 0; i < 2; i++)
        {
            var guns = GetControlerOfPet(i)?.gunControllers;
            if (guns is null) continue;
            foreach (var g in guns)
                if (Component.Exists(g)) action(g);
        }
    }
}
