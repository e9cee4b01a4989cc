/*
 * Loads the shipped game data and registers the equipment templates, then follows each item's
 * prefab name to its template and checks the parts hanging on it. The constructor does this setup
 * again for every test case, because xUnit builds a new instance each time. All template lookups
 * go through one helper that fails with the missing path.
 */
using Longshot.Engine.Assets;
using Longshot.Engine.Core;
using Longshot.Engine.Platform;
using Longshot.Engine.Rendering;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Match;

namespace Longshot.Game.Tests.Match;

/// <summary>The equipment templates against the shipped data file: one for every item, with the parts the shot needs.</summary>
public class EquipmentTemplateTests
{
    /// <summary>
    /// Sounds are checked as files below the test's output folder, so the resources have to be
    /// copied there by the build.
    /// </summary>
    private static readonly string SoundRoot = Path.Combine(AppContext.BaseDirectory, "Resources", "Sound", "SFX");
    private readonly GameHost host = new(new HostBackends());
    private readonly GameDataBase data = GameDataBase.GetInstance();

    public EquipmentTemplateTests()
    {
        data.Initialize();
        data.LoadData();
        EquipmentTemplates.Register();
    }

    private GameObject Template(string path)
    {
        // The null check sits here, so a caller that ignores the result still tests that the
        // template exists.
        var template = Resources.Load<GameObject>(path);
        Assert.True(template is not null, "no template " + path);
        return template!;
    }

    [Fact]
    public void EveryRifleHasAModelWithItsReloadClipAMuzzleFlashAndAShotSound()
    {
        foreach (var rifle in data.rifleDatase.Values)
        {
            var model = Template(GunBaseController.RiflePath + rifle.prefName);
            // Inactive children are searched too, so a clip on a hidden part of the model still
            // counts.
            var animation = model.GetComponentInChildren<Animation>(includeInactive: true);
            Assert.NotNull(animation);
            Assert.Equal(PlayerManager.ReloadClipName, animation!.clip!.name);
            Assert.True(animation.clip.length > 0.5f);
            var flash = model.GetComponent<GunScript>()!;
            Assert.NotNull(flash.muzzleFlash);
            Assert.NotEmpty(flash.randomMuzzleSprite);
            Assert.True(File.Exists(Path.Combine(SoundRoot, rifle.shotSoundName + ".wav")), "no sound " + rifle.shotSoundName);
        }
    }

    [Fact]
    public void EveryScopeGearAndBulletHasAModel()
    {
        foreach (var scope in data.scopeDatase.Values) Template(GunBaseController.ScopePath + scope.prefName);
        foreach (var arm in data.armDatase.Values)
            Assert.NotNull(Template(GunBaseController.ArmPath + arm.prefName).GetComponent<Animation>()![PlayerManager.ReloadClipName]);
        foreach (var bullet in data.bulletDatase.Values)
        {
            var controller = Template(GunBaseController.BulletPath + bullet.prefName).GetComponent<BulletController>();
            Assert.NotNull(controller);
            Assert.NotNull(controller!.bulletObject);
            // A bullet template must carry no collider at all, not even on an inactive child.
            Assert.Empty(controller.GetComponentsInChildren<Longshot.Engine.Collisions.Collider>(includeInactive: true));
        }
    }

    [Fact]
    public void NoTwoRiflesAndNoTwoScopesLookAlike()
    {
        // Blanking the name leaves only the visible values to compare. Two looks that differ in
        // name alone become equal, Distinct drops one, and the count falls below the array length.
        Assert.Equal(RifleLook.All.Length, RifleLook.All.Select(l => l with { Name = "" }).Distinct().Count());
        Assert.Equal(ScopeLook.All.Length, ScopeLook.All.Select(l => l with { Name = "" }).Distinct().Count());
    }

    [Fact]
    public void TheShotsEffectsAndFiveBulletHolesAreThere()
    {
        Template(PlayerManager.ReadyEffectPath);
        Assert.NotNull(Template(BulletController.DefaultHitEffectPath).GetComponent<HitEffect>());
        // Bullet holes are numbered from 0 to BulletHoleCount - 1, and the number is appended to
        // the path.
        for (var i = 0; i < BulletController.BulletHoleCount; i++)
            Template(BulletController.BulletHolePath + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
