using Veltarra.Content.Data;

namespace Veltarra.Tests.Journeys;

/// <summary>Ways into the side quests, which their journeys share.</summary>
internal static class QuestMoves
{
    extension(Player player)
    {
        /// <summary>Resumes south of the zone and flies in, until somebody speaks or <paramref name="until"/> holds.</summary>
        public void FlyInto(string zoneKey, Func<bool>? until = null)
        {
            var zone = AreaPlan.Current.Zones.First(planned => planned.key == zoneKey);
            var outside = zone.Position;
            while (zone.Contains(outside))
                outside.Z -= 20;

            player.ResumeAt(outside with { Z = outside.Z - 60 });
            player.FlyTo(zone.Position, until: until ?? (() => Player.IsBeingAddressed));
        }

        public void TakeQuestIn(string zoneKey)
        {
            player.FlyInto(zoneKey);
            player.HearOut();
            player.TakeOffer();
        }

        /// <summary>The first quest of the singing ice, from its offer to the field where the ice is.</summary>
        public void FlyToTheIce()
        {
            player.FlyInto("Frostwake", until: () => !player.Sees("IceCut_fly"));
            player.AssertSees("DRCollect");
        }

        public void MineIceUntil(Func<bool> isDone)
        {
            for (var rocks = 0; rocks < 10 && !isDone(); rocks++)
            {
                var rock = Player.NearestAsteroid("Glacial");
                player.FlyTo(rock.Placement.Position, rock.Placement.Scale.X + 32, until: isDone);
                if (isDone())
                    return;

                player.Face(rock.Placement.Position);
                Assert.True(isDone() || Stage.Find<AreaObjectHighlight>() is not null, "The ice is not highlighted.");
                player.WhileHolding([Key.Space], () => player.WaitUntil(() => isDone() || Player.IsBroken(rock), 120));
            }

            Assert.True(isDone());
        }
    }
}
