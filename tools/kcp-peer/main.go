// An outside KCP peer for the link tests: it opens a link to a gateway with the game's handshake, sends
// the frames of a file over a KCP core that is not ours, and writes down every byte that comes back.
package main

import (
	"encoding/binary"
	"flag"
	"fmt"
	"net"
	"os"
	"time"

	kcp "github.com/xtaci/kcp-go"
)

const (
	connect        = 1
	connectSuccess = 2
	closeConn      = 4
	connectExist   = 102

	// The highest command word; a first word above it is a conversation.
	highestCommand = 1000
	// A message may have at most this many fragments.
	mostFragments = 255
)

func main() {
	server := flag.String("server", "", "the gateway's UDP address")
	settings := flag.String("settings", "defaults", "\"game\" for the game's settings, \"defaults\" for the library's")
	sendFile := flag.String("send", "", "a file of frames to send")
	outFile := flag.String("out", "", "where the received bytes are written")
	untilID := flag.Int("until-id", 0, "the message id of the frames to wait for")
	count := flag.Int("count", 0, "how many frames of that id to wait for")
	timeout := flag.Duration("timeout", time.Minute, "how long the whole exchange may take")
	flag.Parse()

	if err := run(*server, *settings, *sendFile, *outFile, uint16(*untilID), *count, *timeout); err != nil {
		fmt.Fprintln(os.Stderr, "kcp-peer:", err)
		os.Exit(1)
	}
}

func run(server, settings, sendFile, outFile string, untilID uint16, count int, timeout time.Duration) error {
	frames, err := os.ReadFile(sendFile)
	if err != nil {
		return err
	}
	remote, err := net.ResolveUDPAddr("udp4", server)
	if err != nil {
		return err
	}
	conn, err := net.ListenUDP("udp4", &net.UDPAddr{IP: net.IPv4(127, 0, 0, 1)})
	if err != nil {
		return err
	}
	defer conn.Close()

	deadline := time.Now().Add(timeout)
	conv := uint32(time.Now().Unix())
	if err := handshake(conn, remote, conv, deadline); err != nil {
		return err
	}

	core := kcp.NewKCP(conv, func(buf []byte, size int) {
		conn.WriteToUDP(buf[:size], remote)
	})
	switch settings {
	case "game":
		// The library has no setter for the least retransmission time-out: it keeps 30 ms where the game has 80.
		core.NoDelay(1, 10, 2, 1)
		core.WndSize(256, 256)
		core.SetMtu(1400)
	case "defaults":
	default:
		return fmt.Errorf("unknown settings %q", settings)
	}
	if err := queueFrames(core, frames); err != nil {
		return err
	}

	received, err := exchange(conn, core, untilID, count, deadline)
	closeLink(conn, remote, conv)
	if werr := os.WriteFile(outFile, received, 0o600); werr != nil && err == nil {
		err = werr
	}
	return err
}

// handshake asks for the conversation once a second until the gateway accepts it.
func handshake(conn *net.UDPConn, remote *net.UDPAddr, conv uint32, deadline time.Time) error {
	buffer := make([]byte, 2048)
	for time.Now().Before(deadline) {
		if _, err := conn.WriteToUDP(control(connect, conv), remote); err != nil {
			return err
		}
		conn.SetReadDeadline(time.Now().Add(time.Second))
		for {
			n, _, err := conn.ReadFromUDP(buffer)
			if err != nil {
				break
			}
			if n < 8 || binary.LittleEndian.Uint32(buffer[4:]) != conv {
				continue
			}
			switch command := binary.LittleEndian.Uint32(buffer); command {
			case connectSuccess, connectExist:
				return nil
			default:
				return fmt.Errorf("the gateway answered the handshake with %d", command)
			}
		}
	}
	return fmt.Errorf("the gateway never answered the handshake")
}

// queueFrames hands each frame to KCP as one message, or as several where it has too many fragments.
func queueFrames(core *kcp.KCP, frames []byte) error {
	mostBytes := mostFragments * (1400 - kcp.IKCP_OVERHEAD)
	for len(frames) > 0 {
		if len(frames) < 4 {
			return fmt.Errorf("a frame is cut short")
		}
		size := 4 + int(binary.BigEndian.Uint32(frames)&0xFFFFFF)
		if size > len(frames) {
			return fmt.Errorf("a frame is cut short")
		}
		for frame := frames[:size]; len(frame) > 0; {
			piece := len(frame)
			if piece > mostBytes {
				piece = mostBytes
			}
			if core.Send(frame[:piece]) < 0 {
				return fmt.Errorf("KCP refused a message of %d bytes", piece)
			}
			frame = frame[piece:]
		}
		frames = frames[size:]
	}
	return nil
}

// exchange runs the link until the expected frames have come and all that was sent is acknowledged.
func exchange(conn *net.UDPConn, core *kcp.KCP, untilID uint16, count int, deadline time.Time) ([]byte, error) {
	datagrams := make(chan []byte, 4096)
	go read(conn, datagrams)
	tick := time.NewTicker(time.Millisecond)
	defer tick.Stop()

	message := make([]byte, 1<<20)
	var received []byte
	seen, parsed := 0, 0
	for time.Now().Before(deadline) {
		select {
		case datagram := <-datagrams:
			core.Input(datagram, true, false)
			for more := true; more; {
				select {
				case datagram := <-datagrams:
					core.Input(datagram, true, false)
				default:
					more = false
				}
			}
		case <-tick.C:
		}
		for size := core.PeekSize(); size > 0; size = core.PeekSize() {
			if size > len(message) {
				message = make([]byte, size)
			}
			received = append(received, message[:core.Recv(message)]...)
		}
		for parsed+6 <= len(received) {
			size := 4 + int(binary.BigEndian.Uint32(received[parsed:])&0xFFFFFF)
			if parsed+size > len(received) {
				break
			}
			if binary.BigEndian.Uint16(received[parsed+4:]) == untilID {
				seen++
			}
			parsed += size
		}
		core.Update()
		if seen >= count && core.WaitSnd() == 0 {
			return received, nil
		}
	}
	return received, fmt.Errorf("after the time-out, %d of %d frames had come and %d segments were unacknowledged",
		seen, count, core.WaitSnd())
}

// read passes on the KCP datagrams of the socket until it is closed; late control datagrams are dropped.
func read(conn *net.UDPConn, datagrams chan<- []byte) {
	conn.SetReadDeadline(time.Time{})
	buffer := make([]byte, 65536)
	for {
		n, _, err := conn.ReadFromUDP(buffer)
		if err != nil {
			return
		}
		if n >= 4 && binary.LittleEndian.Uint32(buffer) > highestCommand {
			datagrams <- append([]byte(nil), buffer[:n]...)
		}
	}
}

func closeLink(conn *net.UDPConn, remote *net.UDPAddr, conv uint32) {
	for i := 0; i < 4; i++ {
		conn.WriteToUDP(control(closeConn, conv), remote)
	}
}

func control(command, conv uint32) []byte {
	bytes := make([]byte, 8)
	binary.LittleEndian.PutUint32(bytes, command)
	binary.LittleEndian.PutUint32(bytes[4:], conv)
	return bytes
}
