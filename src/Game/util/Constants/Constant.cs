namespace LaneShooter.Game.Util.Constants;

/// <summary>The game's shared literals (scenes, pools, preference keys, button titles, limits) and week and store-link helpers.</summary>
public static class Constant
{
    public const string kLogedIn = "LogedIn";
    public const string kLoginType = "LoginType";

    public const string kOk = "OK";
    public const string kYes = "Yes";
    public const string kNo = "No";
    public const string kCancel = "Cancel";
    public const string kTryAgain = "Again";
    public const string kQuit = "Quit";
    public const string kUpdate = "Update";
    public const string kError = "Error";
    public const string kCantConnectToServer = "Cannot connect to server";
    public const string kHasNewVersion = "There is new version available. Please update your game to continue";
    public const string kUpgradeAmmo = "Upgrade Ammo";
    public const string kUpgradeAmmoDesctiption = "Improve firepower";

    public const int LOOP_FOREVER = -1;
    public const int MAX_BOSS_SPEED_UP_LEVEL = 200;

    public const string kSceneLogin = "Login";
    public const string kSceneHome = "Home";
    public const string kSceneGamePlay = "GamePlay";

    public const int maxSlotPet = 2;
    public const string tagEnemy = "Enemy";

    public const string poolNameExplosion = "Explosions";
    public const string poolNameBoss = "Bosses";
    public const string poolNameMeteor = "Meteors";
    public const string poolNameMiniBoss = "MiniBoss";
    public const string poolNameMonster = "Monsters";
    public const string poolNameBullets = "Bullets";
    public const string poolNameEffects = "Effects";
    public const string poolNameItem = "Items";
    public const string poolNameGun = "Guns";
    public const string poolNameWaves = "Waves";
    public const string poolNameWavesOfMeteor = "WavesOfMeteor";

    // Deployment settings: a build for another store or social page replaces these.
    public const string kApplicationId = "com.laneshooter.game";
    public const string kApplinkUrl = "https://laneshooter.example/invite";
    public const string kFacebookPageUrl = "https://laneshooter.example/page";
    public const string kFacebookAppId = "000000000000000";
    public const string kFacebookPageId = "000000000000000";
    public const string kIosAppId = "0000000000";
    public const string kAmazonAppId = "0000000000";
    public const string kCloudSaveFolder = "SaveData/";

    /// <summary>The Monday of the Monday-to-Sunday week that holds <paramref name="date"/>, at the same time of day.</summary>
    public static DateTime GetFirstDayOfWeek(DateTime date)
    {
        int day = (int)date.DayOfWeek;
        return day == 0 ? date.AddDays(-6) : date.AddDays(1 - day);
    }

    /// <summary>The Monday that starts the week after the week of <paramref name="date"/>: a Sunday gives the next day.</summary>
    public static DateTime GetNextMonday(DateTime date)
    {
        int day = (int)date.DayOfWeek;
        return day == 0 ? date.AddDays(1) : date.AddDays(8 - day);
    }

    /// <summary>The store page of this game, opened by the rate-the-game banner.</summary>
    public static string AppRatingURL() => "market://details?id=" + kApplicationId;

    /// <summary>The game's page on the social network, opened by the like-our-page banner.</summary>
    public static string FacebookPageURL() => kFacebookPageUrl;
}
