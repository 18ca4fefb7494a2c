/*
 * Builds puppets for the videos and gives scripts the verbs to move them. An actor is a plain node
 * that holds the place and heading, with the animated figure as its first child; Body relies on
 * that order. Movement therefore tweens the actor, while poses go to the Animator on the body.
 */
namespace Duskhold.Playtest;

/// <summary>Survivors and zombies without their rules, who do only what a script tells them.</summary>
static class Actors
{
    public static SceneObject Survivor(string id, string weapon, Spot place)
    {
        // Single throws unless exactly one cast member has this id.
        var survivor = Cast.All.Single(survivor => survivor.Id == id);
        // The node takes the weapon's name, which Shoot later reads to choose the sound.
        var actor = place.Create(weapon).With(SurvivorModels.Create(survivor)
            .With(new Animator(survivor.LevelGraph) { AlwaysPoses = true }, new StrideMeter()));
        actor.Body.Child(Consts.B_WeaponBone).AddChild(Assets.Load<Template>(Consts.P_WeaponPrefab + weapon).Build());
        var animator = actor.Body.Get<Animator>();
        animator.SetLayerWeight(1, 1);
        animator.Fire(TextXMLTool.instatce.GetWeaponStaticInfo(weapon).aniType);
        return actor;
    }

    public static SceneObject Zombie(string id, Spot place, float speed)
    {
        var kind = Zombies.Of(id);
        var body = kind.Figure.Create(id, trueShadow: true);
        body.LocalScale = new Vector3(kind.Scale);
        // The body is scaled up afterwards, and its stride with it, so the walk is built for the
        // speed divided by the scale: at scale 2, a speed of 3.2 needs a walk of 1.6.
        var graph = AnimatorGraph.Of(kind.Motion.Walk("Walk", speed / kind.Scale), kind.Motion.FallBack("Fall"));
        body.Add(new Animator(graph)).Play("Walk", Chance.Looks.Value);
        return place.Create(id).With(body);
    }

    extension(SceneObject actor)
    {
        public SceneObject Body => actor.Children[0];

        public Vector3 Chest => actor.Position + Vector3.Up * 1.9f * actor.Body.LocalScale.Y;

        // The end point is fixed at the call from the current heading: 3.2 for 5 seconds is 16
        // units straight ahead, and a later turn does not bend the path.
        public Tween Advance(float speed, float seconds) =>
            actor.TweenPosition(actor.Position + actor.Forward * speed * seconds, seconds).Ease(Ease.Linear);

        /// <summary>A survivor, who is named after their weapon, fires it at a point.</summary>
        public void Shoot(Vector3 target, float volume)
        {
            var muzzle = actor.GetAllInTree<WeaponBase>().First().Owner.Child(WeaponBase.Muzzle);
            actor.TweenRotation(Quaternion.Looking((target - actor.Position).Flat), 0.15f);
            actor.Body.Get<Animator>().Fire("Shot");
            muzzle.AddChild(MuzzleLooks.Gunshot(0.8f, Palette.Gold));
            // One spark stands for the bullet. Its life is distance over speed, so it goes out at
            // the target: 14 units at 70 take 0.2 seconds.
            var tracer = ParticleStyles.Sparks(Palette.Gold, 1) with
            {
                Direction = (target - muzzle.Position).Normalized,
                Spread = 1,
                Speed = 70,
                Life = Vector3.Distance(target, muzzle.Position) / 70,
                Gravity = 0,
                Drag = 0,
                Stretch = 0.03f,
            };
            Scene.Add(EffectKit.Emitter("Tracer", tracer).Placed(muzzle.Position));
            Production.Play(WeaponSounds.Shot(actor.Name), volume);
        }

        public void Fall()
        {
            // Stops a running Advance first; otherwise the body would go on sliding while it
            // falls.
            Tween.KillAll(actor);
            actor.Body.Get<Animator>().CrossFade("Fall", 0.05f);
            Scene.Add(EffectKit.Blood(0, 0.7f).Placed(actor.Chest));
        }

        public SceneObject Placed(Vector3 position)
        {
            actor.LocalPosition = position;
            return actor;
        }
    }
}
