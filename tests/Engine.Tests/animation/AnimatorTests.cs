using Engine;

namespace Engine.Tests.animation;

public class AnimatorTests : EngineTest
{
    private static Animator Couple() =>
        new GameObject("boy").AddComponent(new Animator("Top", "Alt", "FullBody"));

    [Fact]
    public void A_trigger_is_seen_once_however_often_it_was_set_and_a_reset_drops_it()
    {
        var anim = Couple();
        var fired = new List<string>();
        anim.TriggerSet += fired.Add;

        anim.SetTrigger("knock");
        anim.SetTrigger("knock");
        anim.SetTrigger("fight");
        Assert.Equal(new[] { "knock", "knock", "fight" }, fired);
        Assert.True(anim.ConsumeTrigger("knock"));
        Assert.False(anim.ConsumeTrigger("knock"));

        anim.ResetTrigger("fight");
        Assert.False(anim.ConsumeTrigger("fight"));
        Assert.False(anim.ConsumeTrigger("jump"));
    }

    [Fact]
    public void Parameters_are_created_on_first_set_and_read_as_false_or_zero_before()
    {
        var anim = Couple();
        Assert.False(anim.GetBool("run"));
        Assert.Equal(0f, anim.GetFloat("blend"));
        Assert.Equal(0, anim.GetInteger("pose"));

        anim.SetBool("run", true);
        anim.SetFloat("blend", 0.25f);
        anim.SetInteger("pose", 3);
        anim.SetBool("idle", false);
        Assert.Equal((true, false, 0.25f, 3), (anim.GetBool("run"), anim.GetBool("idle"), anim.GetFloat("blend"), anim.GetInteger("pose")));
        Assert.False(anim.ConsumeTrigger("run")); // a bool is not a trigger
    }

    [Theory]
    [InlineData("Base Layer", 0, 1f)]
    [InlineData("Top", 1, 0f)]
    [InlineData("Alt", 2, 0f)]
    [InlineData("FullBody", 3, 0f)]
    [InlineData("top", -1, 0f)]
    [InlineData("Missing", -1, 0f)]
    public void Layers_are_found_by_exact_name_with_the_base_layer_first_and_full(string layer, int index, float weight)
    {
        var anim = Couple();
        Assert.Equal(index, anim.GetLayerIndex(layer));
        Assert.Equal(weight, anim.GetLayerWeight(index));
    }

    [Fact]
    public void Layer_weights_are_set_by_index_clamped_and_bad_indices_ignored()
    {
        var anim = Couple();
        anim.SetLayerWeight(anim.GetLayerIndex("Top"), 1);
        anim.SetLayerWeight(anim.GetLayerIndex("Alt"), 1.5f);
        anim.SetLayerWeight(anim.GetLayerIndex("FullBody"), -1);
        anim.SetLayerWeight(anim.GetLayerIndex("Missing"), 1);
        anim.SetLayerWeight(9, 1);

        Assert.Equal(new[] { 1f, 1f, 1f, 0f }, Enumerable.Range(0, anim.LayerCount).Select(anim.GetLayerWeight));
    }

    [Theory]
    [InlineData("Top", "Top")]
    [InlineData("Base Layer")]
    [InlineData("")]
    public void Layer_names_must_be_distinct_and_not_empty(params string[] names)
    {
        Assert.Throws<ArgumentException>(() => new Animator(names));
    }

    [Fact]
    public void A_copy_has_its_own_parameters_and_layers_and_none_of_the_listeners()
    {
        var template = GameObject.BuildTemplate(() =>
        {
            var go = new GameObject("pet");
            var a = go.AddComponent(new Animator("Top"));
            a.SetBool("idle", true);
            a.SetLayerWeight(1, 0.5f);
            return go;
        });
        int heard = 0;
        template.GetComponent<Animator>().TriggerSet += _ => heard++;
        var copy = EngineObject.Instantiate(template).GetComponent<Animator>();

        copy.SetBool("idle", false);
        copy.SetLayerWeight(1, 1f);
        copy.SetTrigger("jump");

        var original = template.GetComponent<Animator>();
        Assert.True(original.GetBool("idle"));
        Assert.Equal(0.5f, original.GetLayerWeight(1));
        Assert.False(original.ConsumeTrigger("jump"));
        Assert.Equal(0, heard);
        Assert.True(copy.ConsumeTrigger("jump"));
    }
}
