using System.Text;
using Org.BouncyCastle.Crypto.Digests;

namespace Tidewake.Game.Account;

public partial class KorvathOauth
{
    /// <summary>Tries nonces 0, 1, 2 ... until a digest begins with the prefix. It starts at once.</summary>
    public class CalculatorThread : WorkerThread
    {
        private const uint LastNonce = uint.MaxValue;
        private const int DigestBits = 512;

        // Its owner gives up at its time limit; a search left running past it would only hold up the frames. Both read
        // the game's clock, so that a search cut short is one that its owner has given up on already.
        private static readonly TimeSpan sLongestSearch = TimeSpan.FromSeconds(PowTimeLimitSeconds + 1);

        private readonly string mBaseStamp;
        private readonly string mPrefix;
        private readonly Action<uint> mOnCalculatorResult;
        private readonly Outstanding mOutstanding;

        // The owner's time limit runs from the ask, not from whenever the thread gets going.
        private readonly long mAskedAt = Clock.Provider.GetTimestamp();

        public CalculatorThread(string baseStamp, string prefix, Action<uint> onCalculatorResult)
        {
            mBaseStamp = baseStamp;
            mPrefix = prefix;
            mOnCalculatorResult = onCalculatorResult;
            mOutstanding = Outstanding.Begin();
            Start();
        }

        /// <summary>Keccak-512 with the padding of the original submission, which differs from SHA3-512's.</summary>
        public static byte[]? CalculateHash(byte[] bytes)
        {
            try
            {
                var digest = new KeccakDigest(DigestBits);
                digest.BlockUpdate(bytes, 0, bytes.Length);
                var output = new byte[digest.GetDigestSize()];
                digest.DoFinal(output, 0);
                return output;
            }
            catch (Exception e)
            {
                Log.Error(e.Message);
                return null;
            }
        }

        protected override void DefaultDelegate()
        {
            try
            {
                Search();
            }
            catch (Exception e)
            {
                Log.Error(e.Message);
                mOnCalculatorResult(POW_CHALLENGE_ERROR);
            }
            finally
            {
                mOutstanding.Dispose();
            }
        }

        private void Search()
        {
            for (uint n = 0; ; )
            {
                if (EndLoop || Clock.Provider.GetElapsedTime(mAskedAt) > sLongestSearch)
                    return;
                var digest = CalculateHash(Encoding.UTF8.GetBytes($"{mBaseStamp}:{n}"));
                if (digest is null)
                    throw new InvalidOperationException("The digest could not be made.");
                if (Convert.ToHexString(digest).StartsWith(mPrefix, StringComparison.Ordinal))
                {
                    mOnCalculatorResult(n);
                    return;
                }
                if (++n == LastNonce)
                {
                    mOnCalculatorResult(POW_CHALLENGE_ERROR);
                    return;
                }
            }
        }
    }
}
