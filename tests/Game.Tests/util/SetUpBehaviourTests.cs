/*
 * Tests components that configure an object when it wakes, is enabled or first runs: effect
 * playback with return to the pool, sorting layers, canvas cameras, particle textures and shader
 * replacement. Several tests build the object while it is inactive and then activate it, so the
 * component starts with its fields and neighbours in place. Timed tests advance the host in fixed
 * steps.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Behaviours;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Tests.Util;

public sealed class SetUpBehaviourTests : IDisposable
{
    /// <summary>
    /// An eighth of a second is exact in binary, so four steps add up to the 0.5 seconds of "Burst"
    /// without rounding.
    /// </summary>
    private const float Step = 0.125f;
    private readonly TestHost _kit = new();

    public void Dispose() => _kit.Dispose();

    /// <summary>An explosion puff: its animator rests in "Idle" and the behaviour plays "Burst" (0.5 s) on every spawn.</summary>
    private ObjectTemplate Puff(bool animatorOnChild) => _kit.Host.Templates.Register(new ObjectTemplate("Puff", o =>
    {
        // The animator may sit below the object that is spawned. The behaviour stays on the root
        // and gets the animator through its field, so both layouts should act alike.
        var holder = animatorOnChild ? o.CreateChild("model") : o;
        var anim = holder.AddComponent<Animator>();
        var c = new AnimatorController("puff");
        c.AddState("Idle", 1f, loop: true);
        c.AddState("Burst", 0.5f);
        anim.Controller = c;
        o.AddComponent(new AutoPlayAnimatorAndDespawn { anim = anim, stateName = "Burst", poolName = Constant.poolNameEffects });
    }));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Auto_play_returns_the_effect_to_its_pool_once_its_state_has_played_on_every_spawn(bool animatorOnChild)
    {
        var template = Puff(animatorOnChild);
        // The second round reuses the object that the first returned, so playback must restart on
        // each spawn and not just on the first wake.
        for (int spawn = 0; spawn < 2; spawn++)
        {
            var puff = _kit.Host.Pools.Spawn(Constant.poolNameEffects, template, Vector3.Zero, Quaternion.Identity);
            var anim = puff.GetComponentInChildren<Animator>()!;
            // Two steps are 0.25 seconds, halfway through "Burst": the state is playing and the
            // effect must still be out.
            _kit.Run(2, Step);
            Assert.Equal("Burst", anim.GetCurrentStateName());
            Assert.True(_kit.Host.Pools.IsSpawned(puff));
            // Six more steps bring the total to one second, well past the end of the state.
            _kit.Run(6, Step);
            Assert.False(_kit.Host.Pools.IsSpawned(puff));
            Assert.False(puff.ActiveSelf);
            // The count is 1 after the second round too; a newly made object beside the pooled one
            // would have left 2.
            Assert.Equal(1, _kit.Host.Pools.DespawnedCount(Constant.poolNameEffects));
        }
    }

    [Fact]
    public void Auto_play_disabled_before_the_end_keeps_the_effect_out()
    {
        var puff = _kit.Host.Pools.Spawn(Constant.poolNameEffects, Puff(false), Vector3.Zero, Quaternion.Identity);
        _kit.Run(1, Step);
        // Disabled after 0.125 seconds. The ten steps that follow cover 1.25 seconds, so "Burst"
        // would have ended long before the check.
        puff.GetComponent<AutoPlayAnimatorAndDespawn>()!.Enabled = false;
        _kit.Run(10, Step);
        Assert.True(_kit.Host.Pools.IsSpawned(puff));
    }

    [Theory]
    [InlineData("Front", 1)]
    [InlineData("Default", 0)]
    [InlineData("Background", -1)]
    [InlineData("Nowhere", 0)]
    public void Sorting_layer_setter_fixes_the_layer_by_name_and_the_order(string layerName, int expected)
    {
        // Values count from the position of "Default": the name before it is -1 and the one after
        // it is 1. The undefined name "Nowhere" falls back to 0.
        SortingLayers.Define("Background", "Default", "Front");
        var o = _kit.Host.Scenes.CreateObject("decal");
        o.SetActive(false);
        var sprite = o.AddComponent(new SpriteRenderer { SortingLayer = 5, SortingOrder = 3 });
        o.AddComponent(new SortingLayerSetter { sortingLayer = layerName, sortingOrder = 7 });
        o.SetActive(true);
        // The renderer's earlier 5 and 3 are overwritten, not added to.
        Assert.Equal((expected, 7), (sprite.SortingLayer, sprite.SortingOrder));
    }

    [Fact]
    public void Canvas_without_a_camera_gets_the_first_live_orthographic_one_and_keeps_one_it_has()
    {
        // The two candidates ahead of the expected camera each fail one condition: this one is not
        // orthographic, the next is disabled. The last one qualifies but comes later, which shows
        // that the first match wins.
        _kit.Host.Scenes.CreateObject("perspective").AddComponent(new Camera());
        var off = _kit.Host.Scenes.CreateObject("off").AddComponent(new Camera { Orthographic = true });
        off.Enabled = false;
        var ui = _kit.Host.Scenes.CreateObject("ui camera").AddComponent(new Camera { Orthographic = true });
        _kit.Host.Scenes.CreateObject("second").AddComponent(new Camera { Orthographic = true });

        var bare = Attach(null);
        var perspective = _kit.Host.Scenes.Roots[0].GetComponent<Camera>();
        // The canvas is given a camera that the search would never choose, so finding it unchanged
        // proves that no search replaced it.
        var kept = Attach(perspective);

        Assert.Same(ui, bare.WorldCamera);
        Assert.Same(perspective, kept.WorldCamera);
    }

    [Fact]
    public void Canvas_stays_without_a_camera_when_there_is_no_orthographic_one()
    {
        _kit.Host.Scenes.CreateObject("perspective").AddComponent(new Camera());
        Assert.Null(Attach(null).WorldCamera);
    }

    private Canvas Attach(Camera? existing)
    {
        var canvas = _kit.Host.CreateCanvas("canvas");
        canvas.WorldCamera = existing;
        // Deactivated before the component is added, so that activating the canvas runs its enable
        // step with the canvas field and any existing camera already set.
        canvas.SceneObject.SetActive(false);
        canvas.SceneObject.AddComponent(new AttachToMainCameraOnEnable { canvas = canvas });
        canvas.SceneObject.SetActive(true);
        return canvas;
    }

    [Fact]
    public void Particle_texture_is_drawn_from_the_list_when_the_object_wakes_and_an_empty_list_keeps_it()
    {
        // The scripted 2 selects the third texture, "ring". The request (0, 3) shows that the
        // upper bound is the length of the list and is itself excluded.
        var random = new ScriptedRandom(ints: [2]);
        GameRandomSource.Source = random;
        var o = _kit.Host.Scenes.CreateObject("sparks");
        o.SetActive(false);
        var sparks = o.AddComponent(new ParticleSystem { Texture = "spark" });
        o.AddComponent(new ParticleMaterialChanger { randomTextures = ["star", "dot", "ring"], particleRender = sparks });
        o.SetActive(true);
        Assert.Equal("ring", sparks.Texture);
        Assert.Equal([(0, 3)], random.IntRequests);

        var plain = _kit.Host.Scenes.CreateObject("plain");
        plain.SetActive(false);
        var smoke = plain.AddComponent(new ParticleSystem { Texture = "smoke" });
        // No textures are given here, so the particle system must keep "smoke".
        plain.AddComponent(new ParticleMaterialChanger { particleRender = smoke });
        plain.SetActive(true);
        Assert.Equal("smoke", smoke.Texture);
    }

    [Fact]
    public void Replaced_shader_goes_to_a_copy_of_the_material_so_renderers_that_shared_it_keep_theirs()
    {
        // Colour, texture and offset are set to distinct values, so the test notices if the copy
        // with the new shader loses one of them.
        var shared = new Material("Standard") { Color = Color.Cyan, Texture = "metal", MainTextureOffset = new Vector2(0.5f, 0f) };
        var glowing = _kit.Host.Scenes.CreateObject("glowing").AddComponent(new ShapeRenderer { Material = shared });
        var plain = _kit.Host.Scenes.CreateObject("plain").AddComponent(new ShapeRenderer { Material = shared });
        glowing.SceneObject.AddComponent(new ReplaceShader { m_shader = "Glow", m_renderer = glowing });

        // The shader is replaced once the host runs, so a frame must pass before the materials are
        // compared.
        _kit.Run(1);

        Assert.NotSame(shared, glowing.Material);
        Assert.Equal("Glow", glowing.Material.ShaderName);
        Assert.Equal((Color.Cyan, "metal", new Vector2(0.5f, 0f)), (glowing.Color, glowing.Texture, glowing.TextureOffset));
        Assert.Same(shared, plain.Material);
        // The shared material must keep its shader; changing it in place would alter the plain
        // renderer as well.
        Assert.Equal("Standard", shared.ShaderName);
    }
}
