/*
 * Makes the node of one stage and the animator that decides which of its models can be seen.
 * IS_BUILDING leads from any state to Raising, its end leads to Finishing, and the finished clip
 * leads to Standing; a stage that is merely shown goes straight from Hidden to Standing. The
 * models are made on demand when a clip first switches them on, and MakeModels can prepare them
 * earlier.
 */
using Paddock.Content.Audio;
using Paddock.Content.Locations.Parts;
using Paddock.Game.Services.Construction;
using static Paddock.Game.Services.Construction.BuildingStageView;

namespace Paddock.Content.Locations.Sites;

/// <summary>The template of one stage of a building: scaffolding goes up round the stage before, then the new one bounces out.</summary>
internal static class StageViews
{
    private const string HIDDEN = "Hidden";
    private const string RAISING = "Raising";
    private const string FINISHING = "Finishing";
    private const string STANDING = "Standing";
    private const float TIMER_GAP = 0.75f;

    public static BuildingStageView Create(Blueprint blueprint, int stage, Node timerTarget)
    {
        var model = OnDemand.Hidden("Model", () => blueprint.StageOf(stage).Create());
        // Stage 0 has nothing before it and falls back on itself.
        var former = OnDemand.Hidden("Former stage", () => blueprint.StageOf(Math.Max(stage - 1, 0)).Create());
        var scaffolding = OnDemand.Hidden("Scaffolding", () => blueprint.ScaffoldingOf(stage).Create());
        var dust = new Node("Dust").At(0, 0.3f, 0).As(new ParticleSystem(Atmosphere.DustCloud));
        var cheer = new Node("Cheer").At(0, 1.2f, 0)
            .Holding(new Node("Confetti").With(new ParticleSystem(Atmosphere.Confetti)))
            .As(new ParticleSystem(Atmosphere.Cheer));

        // Every state sets all three switches, so nothing stays visible from the state before. In
        // Finishing the scaffolding collapses within 0.25 seconds while the model squashes, leaps
        // and lands; its scale is back at 1 when the clip ends at 1.1, so Standing follows without
        // a jump.
        var animator = new Animator()
            .State(HIDDEN, new Clip().Switch(model, (0, 0)).Switch(former, (0, 0)).Switch(scaffolding, (0, 0)))
            .State(STANDING, new Clip().Switch(model, (0, 1)).Switch(former, (0, 0)).Switch(scaffolding, (0, 0)))
            .State(RAISING, new Clip(2)
                .Switch(model, (0, 0)).Switch(former, (0, 1)).Switch(scaffolding, (0, 1))
                .Scale(scaffolding, (0, 1.1f, 0.02f, 1.1f), (0.45f, 1, Ease.OutBack))
                .Event(0, () => timerTarget.At(0, Works.HeightRound(blueprint.StageOf(stage).Bounds) + TIMER_GAP, 0))
                .Event(0, dust.Play)
                .Sound(0.1f, Sounds.Hammer)
                .Sound(1, Sounds.Hammer, 0.7f)
                .Sound(1.9f, Sounds.Hammer, 0.4f))
            .State(FINISHING, new Clip(1.1f)
                .Switch(model, (0, 1)).Switch(former, (0, 0)).Switch(scaffolding, (0, 1), (0.25f, 0, Ease.Step))
                .Scale(scaffolding, (0, 1), (0.25f, 1.25f, 0.02f, 1.25f, Ease.InQuad))
                .Scale(model, (0, 0.8f, 0.5f, 0.8f), (0.14f, 0.95f, 0.4f, 0.95f), (0.38f, 0.86f, 1.3f, 0.86f, Ease.OutQuad),
                    (0.62f, 1.12f, 0.84f, 1.12f), (0.84f, 0.96f, 1.07f, 0.96f), (1.1f, 1))
                .Move(model, (0.14f, 0), (0.38f, 0, 0.45f, 0, Ease.OutQuad), (0.58f, 0, Ease.InQuad))
                .Event(0, dust.Play)
                .Event(0, cheer.Play)
                .Sound(0, Sounds.Built))
            .Transition(Animator.ANY_STATE, RAISING, When.True(IS_BUILDING))
            .Transition(HIDDEN, STANDING, When.True(IS_SHOWING))
            .Transition(RAISING, FINISHING, When.False(IS_BUILDING))
            .Transition(FINISHING, HIDDEN, When.False(IS_SHOWING))
            .Transition(FINISHING, STANDING, When.Finished)
            .Transition(STANDING, HIDDEN, When.False(IS_SHOWING));
        return new Node($"Stage {stage}").Holding(model, former, scaffolding, dust, cheer)
            .With(animator)
            .As(new BuildingStageView
            {
                Animator = animator,
                MakeModels = () => MakeModels(blueprint, stage),
            });
    }

    // The stage and its scaffolding, and the stage after it, which its card offers as soon as this one stands.
    private static void MakeModels(Blueprint blueprint, int stage)
    {
        // The results are dropped because asking for them is what gets them made.
        _ = blueprint.ScaffoldingOf(stage);
        // Stage 1 prepares 1 and 2. The cap keeps the last stage from asking for one beyond the
        // array.
        for (int shown = stage; shown <= Math.Min(stage + 1, Blueprint.STAGES); shown++)
            _ = blueprint.StageOf(shown);
    }

    /// <summary>
    /// Any value above 0 counts as on, so a key that should switch off at its own time needs a
    /// stepped ease.
    /// </summary>
    private static Clip Switch(this Clip clip, Node node, params Key[] isOn) => clip.Value(on => node.Active = on > 0, isOn);
}
