/*
 * Builds the skinned figures that sit in the player's car. Build, registered as a resource, makes
 * a male and a female model under one object, and Arms makes a separate pair of arms on a skeleton
 * of its own. Both start with Bones, which lays out the joints from Figure's measures and the
 * Physique, then let Figure make the meshes on that skeleton and add a hands component that refers
 * to it.
 */
namespace Strelvora.Content;

/// <summary>The driver's two models, and the pair of arms that stands in for them in the seat views.</summary>
public static class DriverTemplate
{
    /// <summary>Where the eyes of a seated figure are from its hips, with its back leaning by some degrees.</summary>
    public static Vector3 EyesFromHips(float recline) => Quaternion.FromAngles(-recline, 0, 0) * Figure.Neck + Figure.Eyes;

    public static void Register() => Resources.Register(PlayerCarReferences.DriverTemplate, Build);

    internal static hands Arms()
    {
        Skeleton skeleton = Bones(Physique.Male);
        new Figure(Physique.Male, skeleton, fine: true).Arms().AddTo(skeleton.Owner);
        return skeleton.Owner.Add(new hands { anim = skeleton });
    }

    static SceneObject Build()
    {
        var driver = new SceneObject("Driver");
        (hands male, hands female) = (Model(Physique.Male), Model(Physique.Female));
        driver.Add(new CharacterType { male = male, female = female, bodyMaterial = Figure.Skin });
        // Runs once both models hang below the driver, so that their objects get the layer too.
        driver.SetLayerOfTree(Layers.PlayerCar);
        return driver;

        hands Model(Physique physique)
        {
            Skeleton skeleton = Bones(physique);
            SceneObject model = driver.AddChild(skeleton.Owner);
            // The fine and the coarse mesh share one skeleton, so a single pose moves both;
            // CameraDependent then sorts them by camera.
            MeshRenderer near = new Figure(physique, skeleton, fine: true).Whole().AddTo(model);
            MeshRenderer far = new Figure(physique, skeleton, fine: false).Whole().AddTo(model);
            model.Add(new CameraDependent { rendererForBothCamera = [near], rendererForExternalCamera = [far] });
            return model.Add(new hands { anim = skeleton });
        }
    }

    static Skeleton Bones(Physique physique)
    {
        var root = new SceneObject(physique.Name);
        SceneObject hips = root.AddChild("Hips", Vector3.Up * Figure.HipHeight);
        return root.Add(new Skeleton
        {
            hips = hips,
            head = hips.AddChild("Head", Figure.Neck),
            leftArm = Arm(-1),
            rightArm = Arm(1),
            leftLeg = Leg(-1),
            rightLeg = Leg(1),
        });

        Limb Arm(int side)
        {
            // A bone's origin is its joint and its forward axis runs along it, so the next joint
            // sits at Vector3.Forward times the bone's length. The upper arm leans slightly back
            // and the forearm forwards, which leaves the elbow a little bent.
            SceneObject upper = Bone(hips, "UpperArm", new(side * physique.Shoulders, Figure.ShoulderHeight, 0),
                new(side * 0.14f, -1, -0.07f));
            SceneObject lower = Bone(upper, "Forearm", Vector3.Forward * Figure.UpperArm, new(side * 0.07f, -1, 0.22f));
            SceneObject hand = lower.AddChild("Hand", Vector3.Forward * Figure.Forearm);
            hand.Rotation = Quaternion.Facing(lower.Forward, new(side, 0, 0.3f));
            return new(upper, lower, hand, Figure.Grip);
        }

        Limb Leg(int side)
        {
            SceneObject upper = Bone(hips, "Thigh", new(side * 0.085f, 0, 0), new(side * 0.04f, -1, 0.03f));
            SceneObject lower = Bone(upper, "Shin", Vector3.Forward * Figure.Thigh, new(side * 0.03f, -1, -0.06f));
            SceneObject foot = lower.AddChild("Foot", Vector3.Forward * Figure.Shin);
            // Set in world space, or the foot would inherit the shin's downward direction and not
            // lie level.
            foot.Angles = new(0, side * 9, 0);
            return new(upper, lower, foot, Figure.Sole);
        }
    }

    /// <summary>
    /// The joint is relative to the parent, but the direction is in world space, so a child bone
    /// need not allow for its parent's turn. Forward serves as the second axis because these bones
    /// point almost straight down, where up would be nearly parallel to them and leave the roll
    /// ill-defined.
    /// </summary>
    static SceneObject Bone(SceneObject parent, string name, Vector3 joint, Vector3 direction)
    {
        SceneObject bone = parent.AddChild(name, joint);
        bone.Rotation = Quaternion.Facing(direction, Vector3.Forward);
        return bone;
    }
}
