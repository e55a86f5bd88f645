namespace Tidewake.Game.Battle;

public partial class PlaneDivePathFinding
{
    public enum ApproachLeg
    {
        StartArc = -1,
        Tangent,
        EndArc,

        /// <summary>The circles overlap, so there is no way until the squadron has flown clear.</summary>
        TooClose,
    }

    /// <summary>An approach of an arc, a straight tangent and another arc, all at the squadron's height.</summary>
    public class StartAttackInfo
    {
        public const float CircleRadius = 2.5f;

        public Vector3 StartPos,
            EndPos;
        public Vector3 StartCenterCirclePos,
            EndCenterCirclePos;

        /// <summary>From the first circle's centre to where the tangent leaves it.</summary>
        public Vector3 TangentDir;
        public Vector3 StartTangentPos,
            EndTangentPos,
            StartToEndTangentDir;

        /// <summary>The aim that this plan was made for.</summary>
        public Vector3 AttackDir,
            DesiredTargetPosition;

        /// <summary>1 for a turn to the right, -1 for one to the left.</summary>
        public float StarRotDir,
            EndRotDir;
        public ApproachLeg AttackPathType = ApproachLeg.StartArc;

        private Vector3 mStartForward;

        private Vector3 BetweenCentres => EndCenterCirclePos - StartCenterCirclePos;

        public void Plan(Vector3 position, Vector3 forward, Vector3 target, Vector3 attackDir, float attackRange)
        {
            (StartPos, mStartForward, DesiredTargetPosition, AttackDir) = (position, forward, target, attackDir);
            EndPos = (target - attackDir.Normalized * attackRange) with { Y = position.Y };
            AttackPathType = PlaceCircles() ? ApproachLeg.StartArc : ApproachLeg.TooClose;
            if (AttackPathType == ApproachLeg.StartArc)
                LayTangent();
            StartTangentPos = StartCenterCirclePos + TangentDir * CircleRadius;
            StartToEndTangentDir = (EndTangentPos - StartTangentPos).Normalized;
        }

        private static Vector3 RightOf(Vector3 heading) => Vector3.Cross(heading, Vector3.Down).Normalized;

        /// <summary>The arcs turn in opposite senses, so the tangent crosses between the circles.</summary>
        private bool IsTangentDir() =>
            Vector3.Dot(
                Vector3.Cross(mStartForward, StartPos - StartCenterCirclePos),
                Vector3.Cross(AttackDir, EndPos - EndCenterCirclePos)
            ) < 0;

        // First on the sides that face each other; where those are too close, on the far sides.
        private bool PlaceCircles()
        {
            var startSide = Vector3.Dot(EndPos - StartPos, RightOf(mStartForward)) >= 0 ? 1 : -1;
            var endSide = Vector3.Dot(EndPos - StartPos, RightOf(AttackDir)) >= 0 ? -1 : 1;
            var gap = PlaceCircles(startSide, endSide);
            if (gap >= 2 * CircleRadius)
                return true;
            PlaceCircles(-startSide, endSide);
            return (gap > CircleRadius && !IsTangentDir()) || PlaceCircles(-startSide, -endSide) > 2 * CircleRadius;
        }

        private float PlaceCircles(int startSide, int endSide)
        {
            StarRotDir = startSide;
            StartCenterCirclePos = StartPos + RightOf(mStartForward) * (startSide * CircleRadius);
            EndCenterCirclePos = EndPos + RightOf(AttackDir) * (endSide * CircleRadius);
            return BetweenCentres.Length();
        }

        private void LayTangent()
        {
            var crosses = IsTangentDir();
            var degrees = crosses
                ? float.RadiansToDegrees(MathF.Acos(MathF.Min(2 * CircleRadius / BetweenCentres.Length(), 1)))
                : 90;
            TangentDir = (Quaternion.Euler(0, -degrees * StarRotDir, 0) * BetweenCentres).Normalized;
            EndRotDir = crosses ? -StarRotDir : StarRotDir;
            EndTangentPos = EndCenterCirclePos + TangentDir * (crosses ? -CircleRadius : CircleRadius);
        }
    }
}
