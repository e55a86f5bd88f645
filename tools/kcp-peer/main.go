// An outside KCP peer for the link tests, over a KCP core that is not ours. As a client it opens a link to a
// gateway with the game's handshake, sends the frames of a file and writes down every byte that comes back; as a
// gateway it takes the game's handshake and sends back every frame of the awaited id.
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
	server := flag.String("server", "", "the gateway's UDP address; without it, this peer is the gateway")
	settings := flag.String("settings", "defaults", "\"game\" for the game's settings, \"defaults\" for the library's")
	sendFile := flag.String("send", "", "a file of frames to send")
	outFile := flag.String("out", "", "where the received bytes are written")
	untilID := flag.Int("until-id", 0, "the message id of the frames to wait for")
	count := flag.Int("count", 0, "how many frames of that id to wait for")
	timeout := flag.Duration("timeout", time.Minute, "how long the whole exchange may take")
	flag.Parse()

	link := link{settings: *settings, untilID: uint16(*untilID), count: *count, deadline: time.Now().Add(*timeout)}
	if err := link.run(*server, *sendFile, *outFile); err != nil {
		fmt.Fprintln(os.Stderr, "kcp-peer:", err)
		os.Exit(1)
	}
}

type link struct {
	settings string
	untilID  uint16
	count    int
	deadline time.Time
}

func (l link) run(server, sendFile, outFile string) error {
	var frames []byte
	if sendFile != "" {
		var err error
		if frames, err = os.ReadFile(sendFile); err != nil {
			return err
		}
	}
	conn, err := net.ListenUDP("udp4", &net.UDPAddr{IP: net.IPv4(127, 0, 0, 1)})
	if err != nil {
		return err
	}
	defer conn.Close()

	isGateway := server == ""
	var remote *net.UDPAddr
	var conv uint32
	if isGateway {
		fmt.Printf("port %d\n", conn.LocalAddr().(*net.UDPAddr).Port)
		remote, conv, err = accept(conn, l.deadline)
	} else if remote, err = net.ResolveUDPAddr("udp4", server); err == nil {
		conv = uint32(time.Now().Unix())
		err = handshake(conn, remote, conv, l.deadline)
	}
	if err != nil {
		return err
	}

	core := kcp.NewKCP(conv, func(buf []byte, size int) {
		conn.WriteToUDP(buf[:size], remote)
	})
	switch l.settings {
	case "game":
		// The library has no setter for the least retransmission time-out: it keeps 30 ms where the game has 80.
		core.NoDelay(1, 10, 2, 1)
		core.WndSize(256, 256)
		core.SetMtu(1400)
	case "defaults":
	default:
		return fmt.Errorf("unknown settings %q", l.settings)
	}
	if err := queueFrames(core, frames); err != nil {
		return err
	}

	received, err := l.exchange(conn, core, isGateway)
	if !isGateway {
		closeLink(conn, remote, conv)
	}
	if outFile != "" {
		if werr := os.WriteFile(outFile, received, 0o600); werr != nil && err == nil {
			err = werr
		}
	}
	return err
}

// accept answers the first connect request, as a gateway does.
func accept(conn *net.UDPConn, deadline time.Time) (*net.UDPAddr, uint32, error) {
	buffer := make([]byte, 2048)
	conn.SetReadDeadline(deadline)
	for {
		n, sender, err := conn.ReadFromUDP(buffer)
		if err != nil {
			return nil, 0, fmt.Errorf("nobody asked for a link: %v", err)
		}
		if n == 8 && binary.LittleEndian.Uint32(buffer) == connect {
			conv := binary.LittleEndian.Uint32(buffer[4:])
			_, err := conn.WriteToUDP(control(connectSuccess, conv), sender)
			return sender, conv, err
		}
	}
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

// exchange runs the link until the awaited frames have come and all that was sent is acknowledged. A gateway
// sends each awaited frame back.
func (l link) exchange(conn *net.UDPConn, core *kcp.KCP, echoes bool) ([]byte, error) {
	datagrams := make(chan []byte, 4096)
	go read(conn, datagrams)
	tick := time.NewTicker(time.Millisecond)
	defer tick.Stop()

	message := make([]byte, 1<<20)
	var received []byte
	seen, parsed := 0, 0
	for time.Now().Before(l.deadline) {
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
			if frame := received[parsed : parsed+size]; binary.BigEndian.Uint16(frame[4:]) == l.untilID {
				seen++
				if echoes {
					if err := queueFrames(core, frame); err != nil {
						return received, err
					}
				}
			}
			parsed += size
		}
		core.Update()
		if seen >= l.count && core.WaitSnd() == 0 {
			return received, nil
		}
	}
	return received, fmt.Errorf("after the time-out, %d of %d frames had come and %d segments were unacknowledged",
		seen, l.count, core.WaitSnd())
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
